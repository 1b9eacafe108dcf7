namespace Velmora.Game;

/// <summary>Keeps the camera on the car: never backwards, and up or down only when the car leaves a band of the picture.</summary>
public sealed class FollowTarget : Component
{
    public SceneObject? target;
    public bool followOnYAxis = true;
    public float yPosToleranceTop = 5;
    public float yPosToleranceBottom = 10;

    private Vector2 positionDiff;
    private Vector2 initialPosition;

    [DeveloperCommand("Reset Position")]
    public void ResetPosition() => Object.Position = initialPosition;

    /// <summary>The camera is laid out for a car at the origin, and moves to wherever the course has put it.</summary>
    protected override void Start()
    {
        target = Scene.FindTagged(VelmoraConstants.TAG_CAR);
        positionDiff = Object.Position;
        initialPosition = positionDiff + (target?.Position ?? Vector2.Zero);
        ResetPosition();
    }

    protected override void Update()
    {
        if (target is null)
            return;

        Vector2 car = target.Position;
        Vector2 position = Object.Position;
        position.X = Math.Max(position.X, car.X + positionDiff.X);
        if (followOnYAxis)
        {
            Area view = Require<Camera>().OrthographicBounds();
            float above = car.Y - (view.Max.Y - yPosToleranceTop);
            float below = car.Y - (view.Min.Y + yPosToleranceBottom);
            position.Y += above > 0 ? above : Math.Min(below, 0);
        }

        Object.Position = position;
    }
}
