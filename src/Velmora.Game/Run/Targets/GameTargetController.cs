/*
 * Turns the selected level's targets into running limits and a verdict. SetLevel comes first: it
 * reads the level, adds the ink and time controllers it needs and clears the stars. Difficulty
 * segments may then widen those limits, and CheckResult compares flips and coins with their
 * targets and hands the outcome to the car.
 */
namespace Velmora.Game;

/// <summary>Sets up a level's ink and time limits, counts its stars, and judges the run at the finish line.</summary>
public sealed class GameTargetController : Component
{
    public LevelInfo? levelInfo;
    public GameTargetUI? targetUI;

    private readonly Lookup<CarController> carController = new();
    private DrawLimitController? drawLimitController;
    private TimeLimitController? timeLimitController;

    public int StarCount { get; private set; }

    public void SetLevel()
    {
        levelInfo = GameManager.Instance.selectedLevel;
        targetUI?.Object.Active = levelInfo?.targetList.Count > 0;
        if (levelInfo is null)
        {
            // Without a level there is nothing to judge, so the component takes itself away.
            Remove();
            return;
        }

        drawLimitController?.Remove();
        timeLimitController?.Remove();
        if (levelInfo.GetLevelTarget(GameTargetType.DrawLimit) is { } ink)
            drawLimitController = Object.Add(new DrawLimitController { target = ink.target });
        if (levelInfo.GetLevelTarget(GameTargetType.TimeLimit) is { } time)
            (timeLimitController = Object.Add<TimeLimitController>()).StartTimer(time.target);

        StarCount = 0;
        targetUI?.RefreshLevel();
    }

    public void ApplyDifficultySegmentParameters(DifficultySegment segment)
    {
        // A segment without an easing leaves both limits as they are.
        if (Easing.Of(segment) is not { } easing)
            return;

        ApplyDiffSegmentForTimeLimit(easing.LimitPercentage);
        ApplyDiffSegmentForDrawLimit(easing.LimitPercentage);
    }

    public void ApplyDiffSegmentForTimeLimit(int percentage) =>
        timeLimitController?.StartTimer(Widen(GameTargetType.TimeLimit, timeLimitController.target, percentage));

    /// <summary>
    /// Widens the present limit, not the level's own, so repeated calls add up: 20 percent twice
    /// takes 100 to 120 and then to 144.
    /// </summary>
    public void ApplyDiffSegmentForDrawLimit(int percentage) =>
        drawLimitController?.target = Widen(GameTargetType.DrawLimit, drawLimitController.target, percentage);

    public void LevelStarCollected()
    {
        // Counted first, because the sound's key ends in the new count: the first star plays the
        // one ending in 1.
        StarCount++;
        AudioManager.Instance.PlayAudioEffect(FormattableString.Invariant($"{AudioConstants.AUDIO_KEY_EFFECT_LEVEL_COMPLETE_STAR_BASE}{StarCount}"));
    }

    public void CheckResult()
    {
        CarController car = carController.Required;
        // Flips are checked before coins, so a run that misses both is reported as short of flips.
        LevelFailReason? missed =
            FallsShort(GameTargetType.Flip, car.CarFlipController.GetFlipCount()) ? LevelFailReason.Flip
            : FallsShort(GameTargetType.CollectCoins, car.coinCounter) ? LevelFailReason.Coin
            : null;
        // Crash only fills the argument when nothing was missed; isSucceed carries the verdict.
        car.GameOverForTargetType(missed ?? LevelFailReason.Crash, car.Score, isSucceed: missed is null);
    }

    /// <summary>
    /// A target the level does not set gives null, and a comparison with null is false, so it
    /// cannot be missed. Reaching the target exactly is enough.
    /// </summary>
    private bool FallsShort(GameTargetType type, int achieved) => achieved < levelInfo?.GetLevelTarget(type)?.target;

    private int Widen(GameTargetType type, float limit, int percentage)
    {
        // Cut down, not rounded: 25 percent on 50 gives 62. The panel gets the same figure as the
        // limit, so the two agree.
        int widened = (int)((percentage + 100) / 100f * limit);
        targetUI?.ApplyDifficultySegmentForTarget(type, widened);
        return widened;
    }
}
