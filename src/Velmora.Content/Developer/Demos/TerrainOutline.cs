namespace Velmora.Content;

/// <summary>
/// Inks the edges of the scene's destructible terrain, those of its holes too.
/// They change in every frame of a cut, and one mesh is many times cheaper to draw than as many smoothed lines.
/// </summary>
internal sealed class TerrainOutline : Component
{
    private const float WidthPixels = 6;

    /// <summary>A strip of ink with clear margins, which smooth the mesh's edges.</summary>
    private readonly MeshView view = new() { Material = new Material { Texture = "Sprites/Demo/Edge" } };

    private readonly Lookup<DestructibleTerrain> terrain = new();
    private IReadOnlyList<Vector2[]>? inked;

    protected override void Start() => Object.Add(view);

    protected override void LateUpdate()
    {
        if (terrain.Value?.Require<PolygonCollider>() is not { } shape || shape.Paths == inked)
            return;

        inked = shape.Paths;
        Object.Position = shape.Object.ToWorld(shape.Offset);
        view.Mesh = inked.Count == 0 ? null : Strips(inked, WidthPixels * Display.PixelsPerCanvasUnit / Camera.Main!.PixelsPerUnit);
    }

    /// <summary>A quad along each edge, a little longer than the edge so that no notch opens at a corner.</summary>
    private static Mesh Strips(IReadOnlyList<Vector2[]> outlines, float width)
    {
        List<Vector2> vertices = [];
        List<int> triangles = [];
        foreach (Vector2[] outline in outlines)
        {
            for (int i = 0; i < outline.Length; i++)
            {
                (Vector2 from, Vector2 to) = (outline[i], outline[(i + 1) % outline.Length]);
                Vector2 along = Vector2.Normalize(to - from) * width / 4;
                Vector2 across = 2 * new Vector2(-along.Y, along.X);
                int first = vertices.Count;
                vertices.AddRange(from - along - across, from - along + across, to + along - across, to + along + across);
                triangles.AddRange(first, first + 1, first + 2, first + 2, first + 1, first + 3);
            }
        }

        return new Mesh([.. vertices], [.. vertices.Select((vertex, i) => new Vector2(vertex.X / width, i % 2))], [.. triangles]);
    }
}
