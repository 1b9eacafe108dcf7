/*
 * Attaches a single circle to the library's body.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Velmora.Engine;

public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override Area LocalBounds => Area.Around(Vector2.Zero, new Vector2(2 * Radius));

    private protected override void Build()
    {
        // The library's circle cannot become an ellipse, so the longer axis wins: radius 0.5 under
        // a scale of (2, 3) gives 1.5.
        float radius = Radius * Math.Max(Vector2.TransformNormal(Vector2.UnitX, Placement).Length(), Vector2.TransformNormal(Vector2.UnitY, Placement).Length());
        if (radius > 0)
            Attach(new CircleShape(radius, Density) { Position = Place(Vector2.Zero).ToNative() });
    }
}
