/*
 * Shows a lost level's reason and earnings, and handles the next try. SetGameResults stores the
 * reason before it starts Reveal, which picks the icon and text from it. The same reason decides
 * in RestartGame whether the player may be led to another car instead of a new run.
 */
namespace Velmora.Game;

/// <summary>Says why a level was lost, and offers another try.</summary>
public sealed class LevelFailedPopUp : LevelResultPopUp
{
    private const int SuggestionPeriodSeconds = 300;

    public LocalizedUI failReasonText = null!;

    /// <summary>The reason's text is under it, so that they appear together.</summary>
    public Picture failReasonIcon = null!;

    public LevelFailReason FailReason { get; private set; }

    protected override IEnumerable<SceneObject> RevealedParts => [.. base.RevealedParts, failReasonIcon];

    public override void ResetPopUp()
    {
        base.ResetPopUp();
        AudioManager.Instance.PlayAudioEffect(AudioConstants.AUDIO_KEY_EFFECT_LEVEL_FAILED);
    }

    public void SetGameResults(int coin, int distance, bool highScore, LevelFailReason reason)
    {
        FailReason = reason;
        // A lost level keeps its coins but earns no bonus.
        Settle(coin, bonus: 0, highScore);
        Run(Reveal());
    }

    public void RestartGame()
    {
        if (AsksForRating("Failed_RestartButton"))
            return;

        // When the player is led to another car the run is not restarted, but the pop-up closes
        // either way.
        if (!LeadsToBetterCar())
            RestartRun();
        ClosePopUp();
    }

    /// <summary>
    /// A crash, and any reason without a line of its own, gets the crash icon.
    /// </summary>
    private static string IconOf(LevelFailReason reason) => reason switch
    {
        LevelFailReason.Fuel => "FuelIcon",
        LevelFailReason.Time => "TimeLimitIcon",
        LevelFailReason.Draw => "DrawLimitIcon",
        LevelFailReason.Coin => "Coin",
        LevelFailReason.Flip => "FlipTargetIcon",
        _ => "CrashIcon",
    };

    /// <summary>Now and then, a player who ran dry and can afford another car is taken to see it.</summary>
    private bool LeadsToBetterCar()
    {
        int now = App.Clock.GetUtcNow().ToUnixTimestamp();
        // The period must be exceeded: 300 seconds after the last suggestion is still too soon,
        // 301 is enough.
        if (FailReason != LevelFailReason.Fuel || now - DataManager.Common.unlockNextCarSuggestionDate <= SuggestionPeriodSeconds)
            return false;
        if (FindInChildren<UnlockNextVehicleSuggestionUI>() is not { isSuggestionActive: true } suggestion)
            return false;

        // Stored only when the player is really sent on, so a check that finds no active
        // suggestion does not use up the period.
        DataManager.Common.unlockNextCarSuggestionDate = now;
        suggestion.GoToNextVehicle();
        return true;
    }

    private IEnumerator<Wait> Reveal()
    {
        yield return Wait.Seconds(PauseSeconds);
        yield return Pop(title);

        failReasonIcon.Sprite = "Sprites/" + IconOf(FailReason);
        // The text key ends in the enum value's name in lower case, such as "fuel", so renaming a
        // value also changes the key that is looked up.
        failReasonText.RefreshText(LocalizationConstants.UI_POPUP_LEVEL_FAILED_REASON + FailReason.ToString().ToLowerInvariant());
        yield return Pop(failReasonIcon);
        yield return Wait.For(Run(RevealEarnings()));
        Run(RevealButtons());
    }
}
