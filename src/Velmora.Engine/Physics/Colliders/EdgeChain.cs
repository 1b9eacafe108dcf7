using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Velmora.Engine;

/// <summary>
/// A line as the library's edges, each told of its neighbours (its "ghost" vertices) so that nothing catches on a joint.
/// The library honours an edge's thickness against circles only, so a thick line has a thick edge for circles and a thin twin for all else.
/// </summary>
internal sealed class EdgeChain(Collider collider, float radius, float shortestSegment)
{
    private const float JoinDistance = 0.02f;

    private readonly int edgesPerSegment = radius > 0 ? 2 : 1;
    private readonly List<Fixture> edges = [];
    private Vector2? tip;

    /// <summary>Whether the fixture is meant for a partner of this shape.</summary>
    public static bool Accepts(Fixture fixture, bool isCircle) =>
        fixture.Shape is not EdgeShape || fixture.Tag is not EdgeCollider { Radius: > 0 } line || fixture.Shape.Radius == line.Radius == isCircle;

    /// <summary>Lays a whole line, which ends exactly on its last point. One that ends where it began is closed.</summary>
    public void Lay(ReadOnlySpan<Vector2> points)
    {
        for (int i = 0; i < points.Length; i++)
        {
            bool crowdsTheEnd = i > 0 && i < points.Length - 1 && Vector2.Distance(points[i], points[^1]) < shortestSegment;
            if (!crowdsTheEnd)
                Extend(points[i]);
        }

        Join(this);
    }

    public void Extend(Vector2 point)
    {
        tip ??= point;
        if (Vector2.Distance(tip.Value, point) < shortestSegment)
            return;

        NativeVector? before = edges.Count > 0 ? ShapeOf(^1).Vertex1 : null;
        SetGhost(atEnd: true, point.ToNative());
        for (int twin = 0; twin < edgesPerSegment; twin++)
        {
            var shape = new EdgeShape(tip.Value.ToNative(), point.ToNative()) { HasVertex0 = before.HasValue, Vertex0 = before.GetValueOrDefault() };
            if (twin == 1)
                shape.Radius = radius;
            edges.Add(collider.Attach(shape));
        }

        tip = point;
    }

    /// <summary>Makes the two lines continue each other, where the end of one lies on the start of the other.</summary>
    public void Join(EdgeChain other)
    {
        if (edges.Count == 0 || other.edges.Count == 0)
            return;

        Link(this, other);
        Link(other, this);
    }

    private static void Link(EdgeChain ending, EdgeChain starting)
    {
        (NativeBody from, NativeBody to) = (ending.edges[0].Body, starting.edges[0].Body);
        (EdgeShape last, EdgeShape first) = (ending.ShapeOf(^1), starting.ShapeOf(0));
        if ((from.GetWorldPoint(last.Vertex2) - to.GetWorldPoint(first.Vertex1)).Length() > JoinDistance)
            return;

        ending.SetGhost(atEnd: true, from.GetLocalPoint(to.GetWorldPoint(first.Vertex2)));
        starting.SetGhost(atEnd: false, to.GetLocalPoint(from.GetWorldPoint(last.Vertex1)));
    }

    // A fixture keeps its own copy of the shape it was given.
    private EdgeShape ShapeOf(Index edge) => (EdgeShape)edges[edge].Shape;

    private void SetGhost(bool atEnd, NativeVector ghost)
    {
        for (int twin = 0; twin < edgesPerSegment && edges.Count > 0; twin++)
        {
            EdgeShape shape = ShapeOf(atEnd ? ^(twin + 1) : twin);
            if (atEnd)
                (shape.HasVertex3, shape.Vertex3) = (true, ghost);
            else
                (shape.HasVertex0, shape.Vertex0) = (true, ghost);
        }
    }
}
