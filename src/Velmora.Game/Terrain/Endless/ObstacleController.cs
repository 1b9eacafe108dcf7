/*
 * Places a gate relative to the one before it, optionally moves it up and down, and hands it back
 * to its generator once the camera has left it behind. SetParameters only stores values;
 * RefreshInfo applies them and so has to come after it, and after isAnimated is set. The heights
 * recorded in Created are the base for each placement.
 */
using System.Globalization;

namespace Velmora.Game;

/// <summary>A gate of the endless course: an upper and a lower half with an opening between them.</summary>
public sealed class ObstacleController : Component, IPoolable
{
    private const float Travel = 3;
    private const int ShortestLegSeconds = 1;
    private const int LongestLegSeconds = 3;
    private const float PassedDistance = 30;
    private const float WatchSeconds = 1;

    public ObstacleLogger? obstacleLogger;
    public bool isAnimated;
    public required SceneObject top;
    public required SceneObject bottom;
    public ObstacleGenerator? generator;

    private float gapDistance;
    private float distanceToPrev;
    private float positionY;
    private Vector2 prevObstaclePos;
    private float bottomInitialPosY;
    private float topInitialPosY;
    private float initialPosY;
    private Tween? mySequence;

    public int obstacleIndex { get; private set; }

    public void SetParameters(Difficulty diff, float posY, Vector2 prevPos, int obsIndex)
    {
        gapDistance = diff.GapDistance;
        distanceToPrev = diff.DistanceToPrev;
        positionY = posY;
        prevObstaclePos = prevPos;
        obstacleIndex = obsIndex;
    }

    public void RefreshInfo()
    {
        Object.Position = new Vector2(prevObstaclePos.X + distanceToPrev, initialPosY + positionY);
        // Each half moves by the full gapDistance, so a value of 8 widens the opening by 16.
        top.LocalPosition = top.LocalPosition with { Y = topInitialPosY + gapDistance };
        bottom.LocalPosition = bottom.LocalPosition with { Y = bottomInitialPosY - gapDistance };
        Run(WatchForPassing());

        // An earlier tween has to stop before a new one starts, or both would move the same gate.
        KillSequences();
        if (isAnimated)
        {
            // The upper bound is exclusive, hence the added 1: a leg lasts 1, 2 or 3 seconds.
            int seconds = Dice.Range(ShortestLegSeconds, LongestLegSeconds + 1);
            mySequence = Animate.MoveLocalY(Object, Object.LocalPosition.Y - Travel, seconds).Eased(Ease.InOut).Yoyo();
        }

        obstacleLogger?.obstacleIndex = obstacleIndex.ToString(CultureInfo.InvariantCulture);
    }

    public void KillSequences()
    {
        mySequence?.Stop();
        mySequence = null;
    }

    public void ResetInformation()
    {
    }

    public void PrepareForPool()
    {
        KillSequences();
        obstacleLogger?.ResetLogger();
    }

    protected override void Created()
    {
        // Read before RefreshInfo moves anything. Placing from these values, not from the current
        // ones, keeps offsets from adding up when a pooled gate is used again.
        bottomInitialPosY = bottom.LocalPosition.Y;
        topInitialPosY = top.LocalPosition.Y;
        initialPosY = Object.Position.Y;
    }

    private IEnumerator<Wait> WatchForPassing()
    {
        // The wait comes first, so a gate stands for at least a second, and it goes once it is
        // more than 30 behind the camera.
        do
            yield return Wait.Seconds(WatchSeconds);
        while (CourseItems.CameraX - Object.Position.X <= PassedDistance);

        generator?.DestroyObstacle(Object);
    }
}
