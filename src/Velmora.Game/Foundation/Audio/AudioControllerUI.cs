namespace Velmora.Game;

/// <summary>The sound switch on screen. It shows either a mute icon or one of two images.</summary>
public sealed class AudioControllerUI : Component
{
    public Graphic? muteIcon;
    public Graphic? onImage;
    public Graphic? offImage;
    public bool isSoundActive;

    public void ToggleSound()
    {
        DataManager.Common.isSoundEnabled = isSoundActive = !DataManager.Common.isSoundEnabled;
        RefreshSound();
        LogManager.LogCustom(LogOrvennConstants.EVENT_TOGGLE_AUDIO + isSoundActive);
    }

    public void RefreshSound()
    {
        AudioManager.Instance.MuteAudio(!isSoundActive);
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (muteIcon is not null)
        {
            muteIcon.Object.Active = !isSoundActive;
            return;
        }

        onImage?.Object.Active = isSoundActive;
        offImage?.Object.Active = !isSoundActive;
    }

    protected override void Start() => DataManager.WhenReady(this, () =>
    {
        isSoundActive = DataManager.Common.isSoundEnabled;
        RefreshSound();
    });

    // The top bar and a pop-up can each show a switch at the same time.
    protected override void Update()
    {
        if (!AudioManager.IsManagerReady() || isSoundActive == AudioManager.Instance.IsSoundEnabled)
            return;

        isSoundActive = !isSoundActive;
        RefreshUI();
    }
}
