namespace Velmora.Engine;

/// <summary>The beginning of a touch between two solid colliders.</summary>
/// <param name="Other">The collider that was hit.</param>
/// <param name="RelativeVelocity">Its velocity as seen from this one, just before the impact.</param>
public readonly record struct Collision(Collider Other, Vector2 RelativeVelocity);
