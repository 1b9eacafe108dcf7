namespace Velmora.Game;

/// <summary>Base of every dialog: its two standard buttons, its opening animation, and closing.</summary>
public class PopUpBase : Component
{
    public bool activateEffect;
    public bool enableAudio;
    public Graphic? transparentBG;
    public Label? messageLabel;
    public Button? okButton;
    public Button? cancelButton;

    /// <summary>Whether closing returns it to the pool instead of destroying it.</summary>
    public bool isPoolable;

    /// <summary>The resource path it is pooled under.</summary>
    public string popUpName = "";

    private Tween? opening;
    private float backdropAlpha;

    /// <summary>Of the open pop-ups on the highest canvas, the one that was shown last.</summary>
    public static PopUpBase? Topmost => Open.OrderBy(popUp => popUp.FindInParents<Canvas>()?.Order).LastOrDefault();

    public virtual BackKeyAction OnBackKey => BackKeyAction.PassToScene;

    /// <summary>What stands still for as long as this pop-up is open.</summary>
    protected virtual Hold HoldsWhileOpen => Hold.Nothing;

    private static List<PopUpBase> Open => App.Local<List<PopUpBase>>();

    public virtual void ClosePopUp()
    {
        if (IsGone || !Object.IsActiveInScene)
            return;

        try
        {
            if (PopUpManager.Instance.audioClosePopUp is { Length: > 0 } sound)
                AudioManager.Instance.PlayAudioEffect(sound, -1);

            if (isPoolable)
            {
                PopUpManager.Instance.ReleasePopUp(Object);
            }
            else
            {
                Object.Active = false;
                Object.Destroy();
            }
        }
        catch (Exception exception)
        {
            // Whoever closes a pop-up goes on with what the player asked for: the menu, the next level.
            Log.Error(exception);
        }
    }

    /// <summary>Runs each time the manager hands the pop-up out; its start hook runs only the first time.</summary>
    public virtual void ResetPopUp() => isPoolable = true;

    /// <summary>Runs each time the pop-up goes into the pool, also before its first showing.</summary>
    public virtual void ReleasePopUp() { }

    public void SetMessage(string text) => messageLabel?.Text = text;

    public void SetCallBackForOkButton(Action action) => SetCallBackForButton(okButton, action);

    public void SetCallBackForCancelButton(Action action) => SetCallBackForButton(cancelButton, action);

    public void SetCallBackForButton(Button? button, Action action) => button?.Clicked += action;

    /// <summary>Makes the standard buttons close the pop-up and plays the opening animation. Call it from the start hook.</summary>
    protected virtual void Init()
    {
        SetCallBackForOkButton(ClosePopUp);
        SetCallBackForCancelButton(ClosePopUp);
        if (activateEffect)
            PlayOpening();
    }

    protected override void Activated()
    {
        Open.Add(this);
        Holds.Take(this, HoldsWhileOpen);
    }

    protected override void Deactivated()
    {
        Open.Remove(this);
        Holds.Release(this);
        if (opening is not { IsPlaying: true })
            return;

        // Closed half way through its opening, it must still look right the next time.
        opening.Stop();
        Object.LocalScale = Vector2.One;
        transparentBG?.Tint = Rgba.Black.Faded(backdropAlpha);
    }

    private void PlayOpening()
    {
        backdropAlpha = transparentBG?.Tint.A ?? 0;
        transparentBG?.Tint = Rgba.Clear;
        Object.LocalScale = Vector2.Zero;
        opening = Tween.Sequence(
            this,
            Animate.Scale(this, 1.2f, 0.3f),
            Animate.Scale(this, 0.9f, 0.1f),
            Animate.Scale(this, 1f, 0.05f),
            transparentBG is null ? Tween.Delay(this, 0) : Animate.Fade(transparentBG, backdropAlpha, 0.2f)).InRealTime();
    }
}
