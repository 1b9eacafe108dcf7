namespace Velmora.Game;

/// <summary>Leapfrogs the ground platforms of the endless course: the one left behind becomes the one farthest ahead.</summary>
public sealed class EndlessPlatformController : Component
{
    private const float CheckSeconds = 0.3f;

    /// <summary>In course order.</summary>
    public List<VisibilityChecker> platformList = [];

    private readonly Dictionary<int, Vector2> initialPositions = [];
    private Vector2 distBetweenPlatforms;
    private Routine? checkCoroutine;

    [DeveloperCommand("ResetPosition")]
    public void ResetPosition()
    {
        if (checkCoroutine is null)
            return;

        checkCoroutine.Stop();
        foreach (VisibilityChecker platform in platformList)
            platform.Object.Position = initialPositions[platform.itemId];
        platformList.Sort((a, b) => a.itemId.CompareTo(b.itemId));
        checkCoroutine = Run(Leapfrog());
    }

    protected override void Start()
    {
        if (platformList.Count < 2)
            return;

        foreach (VisibilityChecker platform in platformList)
        {
            platform.itemId = initialPositions.Count + 1;
            initialPositions[platform.itemId] = platform.Object.Position;
        }

        distBetweenPlatforms = initialPositions[2] - initialPositions[1];
        checkCoroutine = Run(Leapfrog());
    }

    private IEnumerator<Wait> Leapfrog()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);

            // A platform is also out of sight while the car is high above it, and must then still be there to land on.
            VisibilityChecker first = platformList[0];
            if (first.isVisible || CourseItems.CameraX < platformList[1].Object.Position.X)
                continue;

            first.Object.Position = platformList[^1].Object.Position + distBetweenPlatforms;
            platformList.RemoveAt(0);
            platformList.Add(first);
        }
    }
}
