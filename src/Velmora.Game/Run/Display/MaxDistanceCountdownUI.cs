namespace Velmora.Game;

/// <summary>The metres to the player's best. A level that has been won has nothing left to beat.</summary>
public sealed class MaxDistanceCountdownUI : DistanceCountdownUI
{
    public override void ResetDistance()
    {
        bool isWon = GameManager.Instance.selectedLevel is { } level && LevelManager.Instance.GetLevelScoreData(level.levelId).IsSucceed();
        targetDistance = RunResults.BestDistance;
        Restart(isShown: !isWon && targetDistance > 0);
    }

    protected override void Start() => ResetDistance();

    protected override void TargetReached() => Praise.Show("EXCELLENT!");
}
