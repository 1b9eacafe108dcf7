/*
 * Adds the same torque on every update, and does nothing without a body.
 */
namespace Velmora.Game;

/// <summary>A ball that keeps turning.</summary>
public sealed class BallController : Component
{
    public float torque = 5;
    private Body? rgBody2d;

    protected override void Start() => rgBody2d = Get<Body>();

    protected override void Update() => rgBody2d?.AddTorque(torque);
}
