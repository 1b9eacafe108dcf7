/*
 * Prepares a rock to fall, once its force and size are set.
 */
namespace Velmora.Game;

/// <summary>A falling rock.</summary>
public sealed class RockController : Component
{
    public Vector2 force;
    public float rockSize;
    public required Body rgBody;

    public void RefreshRock()
    {
        Object.LocalScale = new Vector2(rockSize);
        rgBody.Mass = rockSize;
        // Motion left from an earlier fall would add to the impulse.
        rgBody.Velocity = Vector2.Zero;
        rgBody.AngularVelocity = 0;
        rgBody.AddImpulse(force);
    }
}
