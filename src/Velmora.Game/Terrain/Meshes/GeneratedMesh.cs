namespace Kelvane2D;

/// <summary>One layer of one block: its band of vertices, and the collider made from them.</summary>
public sealed class GeneratedMesh(Vector2[] vertices, Vector2[] uv) : Component
{
    public enum ColliderType
    {
        none,
        edge_top,
        edge_center,
        edge_bottom,
        edge_perimeter,
        polygon,
    }

    /// <summary>The top row from left to right, then the bottom row from right to left.</summary>
    public readonly Vector2[] vertices = vertices;

    public readonly Vector2[] uv = uv;
    public Surface? collider_material;
    public ColliderType collider_type;
    private Collider? _collider;

    public float left_seam => uv[0].X;

    public float right_seam => uv[Columns - 1].X;

    private int Columns => vertices.Length / 2;

    public void build_collider()
    {
        if (collider_type == ColliderType.none)
            return;

        _collider?.Remove();
        _collider = collider_type == ColliderType.polygon ? new PolygonCollider { Outline = [.. vertices] } : new EdgeCollider { Points = EdgePoints() };
        if (collider_material is { } surface)
            _collider.Surface = surface;
        Object.Add(_collider);
    }

    /// <summary>Brings the picture and the collider up to date with the vertices.</summary>
    internal void Rebuild()
    {
        MeshView view = Require<MeshView>();
        view.Mesh = new Mesh([.. vertices], uv, Band.Triangles(vertices));
        view.SolidParts = Band.Solid(vertices);
        build_collider();
    }

    private Vector2[] EdgePoints() => collider_type switch
    {
        ColliderType.edge_top => vertices[..Columns],
        ColliderType.edge_bottom => vertices[Columns..],
        ColliderType.edge_center => [.. vertices[..Columns].Select((top, i) => (top + vertices[Band.Under(vertices, i)]) / 2)],
        _ => [.. vertices, vertices[0]],
    };
}
