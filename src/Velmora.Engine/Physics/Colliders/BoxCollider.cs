/*
 * Attaches a rectangle centred on Offset, by sending its four corners through Placement and
 * handing them on as one outline to ConvexPieces.
 */
namespace Velmora.Engine;

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;

    private protected override Area LocalBounds => Area.Around(Vector2.Zero, Size);

    private protected override void Build()
    {
        Vector2 half = Size / 2;
        ConvexPieces.Attach(this, [Place(-half), Place(half with { Y = -half.Y }), Place(half), Place(half with { X = -half.X })], Density);
    }
}
