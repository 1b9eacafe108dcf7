using Kelvane2D;

namespace Velmora.Game;

/// <summary>
/// Stands the photo finish and the coin rewards at their configured distances. They exist from the start, so that the
/// display can count down to them, and are set down on generated ground as soon as it reaches them.
/// </summary>
public sealed class CourseFlags : Component, ICustomGenerator
{
    public required Func<SceneObject> photoFinish;

    public bool HasFlagBetween(float left, float right) => FlagsBetween(left, right).Any();

    public void InitiateGeneration(Kelvane kelvane) => kelvane.on_generation_over += SetDownOn;

    protected override void Created()
    {
        FirebaseSettings settings = FirebaseManager.Tuning;
        if (settings.MapInfoList.Find(map => map.mapType == GameManager.Instance.mapType) is { photoFinishDistance: > 0 } current)
            Stand(photoFinish(), current.photoFinishDistance);

        foreach (CoinReward reward in settings.CoinRewardList.OrderBy(reward => reward.Distance))
        {
            SceneObject flag = Assets.Draft(VelmoraPrefabConstants.PREFAB_COINREWARD_INDICATOR);
            flag.Require<CoinRewardIndicatorUI>().coinRewardId = reward.Id;
            Stand(flag, reward.Distance);
        }
    }

    private void Stand(SceneObject flag, float distance)
    {
        flag.LocalPosition = new Vector2(distance, 0);
        flag.Spawn(Object);
    }

    private void SetDownOn(Block block)
    {
        float left = block.Object.Position.X;
        foreach (SceneObject flag in FlagsBetween(left, left + block.width))
            flag.Position = block.Object.ToWorld(block.SurfaceAt((flag.Position.X - left) / block.width).Position);
    }

    private IEnumerable<SceneObject> FlagsBetween(float left, float right) =>
        Object.Children.Where(flag => flag.Position.X >= left && flag.Position.X < right);
}
