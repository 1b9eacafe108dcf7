/*
 * Runs one countdown routine, which shows the ribbon, stops the car and the pen, quiets the music
 * and walks through Steps from the last entry to the first. ResumeGame then undoes all of this
 * except the stopped car. The car is set going here only when no callback was given; otherwise
 * that is left to the callback.
 */
namespace Velmora.Game;

/// <summary>Ready, set, go: holds the car and the pen for three beats, then hands the run back.</summary>
public sealed class ResumeRibbonUI : Component
{
    /// <summary>
    /// Three steps take 2.25 seconds, and a callback follows at 2.5.
    /// </summary>
    private const float StepSeconds = 0.75f;
    private const float CallbackDelay = 0.25f;
    private const float WordPunch = 0.3f;

    /// <summary>Step 1 first; the ribbon counts down.</summary>
    private static readonly (string TextKey, Rgba Colour, string Sound, string Beep)[] Steps =
    [
        (LocalizationConstants.UI_RESUME_RIBBON_GO, Rgba.Green, AudioConstants.AUDIO_KEY_EFFECT_GO, AudioConstants.AUDIO_KEY_EFFECT_COUNTDOWN),
        (LocalizationConstants.UI_RESUME_RIBBON_SET, new Rgba(1, 0.92f, 0.016f), AudioConstants.AUDIO_KEY_EFFECT_SET, AudioConstants.AUDIO_KEY_EFFECT_COUNTDOWN),
        (LocalizationConstants.UI_RESUME_RIBBON_READY, Rgba.Red, AudioConstants.AUDIO_KEY_EFFECT_READY, AudioConstants.AUDIO_KEY_EFFECT_COUNTDOWN_FINISH),
    ];

    public required LocalizedUI ribbonText;
    public required SceneObject grid;

    private readonly Lookup<LineDrawController> drawController = new(VelmoraConstants.TAG_LINE_DRAW_CONTROLLER);
    private readonly Lookup<CarController> carController = new();
    private readonly Lookup<CarFuelController> carFuelController = new();
    private Routine? countdown;

    /// <summary>The step on show, counting down from 3; 0 while the ribbon is hidden.</summary>
    public int ShownStep { get; private set; }

    /// <param name="callback">Resumes the car in the ribbon's place, a moment after it has ended.</param>
    public void RestartResumeRibbon(Action? callback)
    {
        // Two countdowns at once would change the ribbon in turns, and the first to end would hand
        // back the pen while the other still counts.
        countdown?.Stop();
        countdown = Run(CountDown(callback));
    }

    /// <summary>
    /// Takes 1 to 3 and reads the entry one below: 3 shows the red word, 1 the green one. Other
    /// numbers throw.
    /// </summary>
    public void RibbonStep(int index)
    {
        (string textKey, Rgba colour, string sound, string beep) = Steps[index - 1];
        ShownStep = index;
        ribbonText.RefreshText(textKey);
        ribbonText.Require<Label>().Tint = colour;
        // Lasts 0.375 seconds, so the word is at rest again before the next one replaces it.
        Animate.PunchScale(ribbonText, WordPunch, StepSeconds / 2);
        AudioManager.Instance.PlayAudioEffect(sound);
        AudioManager.Instance.PlayAudioEffect(beep);
    }

    public void ResumeGame()
    {
        EnableUI(false);
        drawController.Required.isEnabled = true;
        // Lifts a draw limit as well as the hold that CountDown put on the pen.
        drawController.Required.isDrawLimitReached = false;
        GameTime.Scale = 1;
        AudioManager.Instance.SetBGMusicVolume(MusicVolume.Normal);
        // A scene without a fuel controller is allowed here, so the lookup may come back null.
        carFuelController.Value?.RestartFuelController();
    }

    public void EnableUI(bool enable)
    {
        grid.Active = ribbonText.Object.Active = enable;
        if (!enable)
            ShownStep = 0;
    }

    private IEnumerator<Wait> CountDown(Action? callback)
    {
        EnableUI(true);
        carController.Required.StopCarPhysics();
        drawController.Required.isEnabled = false;
        AudioManager.Instance.SetBGMusicVolume(MusicVolume.Quiet);
        for (int step = Steps.Length; step > 0; step--)
        {
            RibbonStep(step);
            yield return Wait.Seconds(StepSeconds);
        }

        ResumeGame();
        if (callback is null)
        {
            carController.Required.ResumeCarPhysics(true);
            yield break;
        }

        // The pen already works during this wait, while the car is still held.
        yield return Wait.Seconds(CallbackDelay);
        callback();
    }
}
