namespace Velmora.Game;

/// <summary>Notices a car that has dropped off the course and will never meet anything to crash into.</summary>
internal sealed class FallWatch
{
    private const float LostAfterSeconds = 3;

    /// <summary>Only a fall gets this fast, and this steep: no slope that the car can drive down does.</summary>
    private const float PlummetSpeed = 8;
    private const float PlummetSteepness = 1.2f;

    private float seconds;

    /// <summary>To be asked once a frame.</summary>
    public bool IsLost(Vector2 velocity)
    {
        bool isPlummeting = -velocity.Y > Math.Max(PlummetSpeed, Math.Abs(velocity.X) * PlummetSteepness);
        seconds = isPlummeting ? seconds + GameTime.Delta : 0;
        return seconds > LostAfterSeconds;
    }
}
