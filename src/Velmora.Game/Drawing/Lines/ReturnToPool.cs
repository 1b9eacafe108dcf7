namespace Velmora.Game;

/// <summary>Sends a pooled effect back a while after it was taken.</summary>
public sealed class ReturnToPool(float afterSeconds) : Component
{
    private double takenAt;

    protected override void Activated() => takenAt = GameTime.Now;

    protected override void Update()
    {
        if (GameTime.Now - takenAt >= afterSeconds)
            Pool.Return(Object);
    }
}
