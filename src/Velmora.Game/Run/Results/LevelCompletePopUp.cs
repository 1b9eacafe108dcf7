/*
 * Pays for a won level and reveals its result step by step. ResetPopUp hides the parts and starts
 * the sound and fireworks, then SetGameResults settles the earnings and starts the Reveal routine.
 * That routine shows stars, title, earnings and share offer in turn, and the buttons last.
 */
namespace Velmora.Game;

/// <summary>Celebrates a won level, and pays for the stars that had not been earned before.</summary>
public sealed class LevelCompletePopUp : LevelResultPopUp
{
    private const float StarsSeconds = 0.4f;

    public SceneObject nextButton = null!;
    public LevelCompleteStarUI levelStarUI = null!;
    public SceneObject shareButton = null!;

    private ResultShare? share;
    private SceneObject? particle;

    protected override IEnumerable<SceneObject> RevealedParts => [.. base.RevealedParts, levelStarUI, shareButton, nextButton];

    public override void ResetPopUp()
    {
        base.ResetPopUp();
        AudioManager.Instance.PlayAudioEffect(AudioConstants.AUDIO_KEY_EFFECT_LEVEL_COMPLETED);
        particle = VelmoraUtilities.AddParticle(VelmoraPrefabConstants.PARTICLE_FIREWORK, new Vector2(0, -2));
    }

    /// <summary>Must come before the result is reported, while the level's record still holds the stars of earlier runs.</summary>
    public void SetGameResults(int coin, int distance, bool highScore, int star)
    {
        int levelId = GameManager.Instance.selectedLevel!.levelId;
        Settle(coin, LevelManager.Instance.CalculateLevelStarBonus(levelId, star), highScore);
        share = new ResultShare(distance, scoreBonus, shareButton);
        Run(Reveal(star));

        // Announces the endless mode only at the level it requires, and only while the saved
        // record shows no success there. A level won before therefore does not announce it again.
        if (levelId == GameManager.Instance.GetMapInfo(MapType.Endless).levelRequirement && !LevelManager.Instance.GetLevelScoreData(levelId).IsSucceed())
            OrvennUtilities.CreatePopUp(VelmoraPrefabConstants.POPUP_ENDLESS_MODE_UNLOCKED);
    }

    public void NextButtonClicked()
    {
        if (!DailyBonusManager.Instance.CheckDailyBonus() && !AsksForRating("Completed_NextButton"))
            ChangeScene(VelmoraConstants.SCENE_MAP_SELECTION);
    }

    public void RestartGame()
    {
        // The fireworks go even if the rating prompt then holds up the restart.
        particle?.DestroyNow();
        if (AsksForRating("Completed_RestartButton"))
            return;

        RestartRun();
        ClosePopUp();
    }

    public void ShareButtonClicked() => share?.Post();

    private IEnumerator<Wait> Reveal(int stars)
    {
        levelStarUI.Object.Active = true;
        levelStarUI.SetStarCount(stars);
        // Shorter than the landing of a full row: a third star starts at 0.5 s and lands at 0.75
        // s, so the title already pops up at 0.4 s.
        yield return Wait.Seconds(StarsSeconds);
        yield return Pop(title);
        // Waits for the whole inner routine, so that the share offer and the buttons cannot
        // overtake the coin and bonus lines.
        yield return Wait.For(Run(RevealEarnings()));
        if (ResultShare.IsOnOffer)
            yield return Pop(shareButton);
        Run(RevealButtons(nextButton));
    }
}
