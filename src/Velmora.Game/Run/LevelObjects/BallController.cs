namespace Velmora.Game;

/// <summary>A ball that keeps turning.</summary>
public sealed class BallController : Component
{
    public float torque = 5;
    private Body? rgBody2d;

    protected override void Start() => rgBody2d = Get<Body>();

    protected override void Update()
    {
        // With time stopped no physics step uses the torque up, and it would pile up for the next one.
        if (GameTime.Delta > 0)
            rgBody2d?.AddTorque(torque);
    }
}
