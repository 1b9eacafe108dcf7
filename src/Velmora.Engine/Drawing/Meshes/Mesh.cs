using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Triangles with texture coordinates. A mesh never changes; give the view a new one instead.</summary>
public sealed class Mesh(Vector2[] vertices, Vector2[] uv, int[] triangles)
{
    /// <summary>
    /// A long mesh is drawn in pieces of this many neighbouring triangles, so that only those in the picture are sent to be drawn:
    /// without a graphics card every vertex and every triangle sent costs the processor, even where nothing of it shows.
    /// </summary>
    private const int TrianglesPerPiece = 64;

    public IReadOnlyList<Vector2> Vertices => vertices;

    public IReadOnlyList<Vector2> Uv => uv;

    /// <summary>Three vertex numbers for each triangle.</summary>
    public IReadOnlyList<int> Triangles => triangles;

    public Area Bounds { get; } = Area.Of(vertices);

    /// <summary>How wide one repeat of the texture is, measured across the whole mesh.</summary>
    internal float TileWidth { get; } = Area.Of(uv).Size.X is > 0 and float repeats ? Area.Of(vertices).Size.X / repeats : 1;

    /// <summary>The triangles in their order, in pieces of neighbours, each with the area it covers in the mesh's own space.</summary>
    internal IReadOnlyList<(Area Bounds, SKVertices Triangles)> Pieces => field ??= Cut();

    private List<(Area Bounds, SKVertices Triangles)> Cut()
    {
        var pieces = new List<(Area, SKVertices)>();
        for (int start = 0; start < triangles.Length; start += 3 * TrianglesPerPiece)
        {
            // The piece numbers its own vertices, in the order the triangles first use them.
            var numbers = new Dictionary<int, ushort>();
            List<SKPoint> corners = [], texture = [];
            List<ushort> indices = [];
            Area bounds = new(vertices[triangles[start]], vertices[triangles[start]]);
            foreach (int vertex in triangles.AsSpan(start, Math.Min(3 * TrianglesPerPiece, triangles.Length - start)))
            {
                if (!numbers.TryGetValue(vertex, out ushort number))
                {
                    numbers[vertex] = number = checked((ushort)corners.Count);
                    corners.Add(vertices[vertex].ToSkia());
                    texture.Add(uv[vertex].ToSkia());
                    bounds = bounds.Including(vertices[vertex]);
                }

                indices.Add(number);
            }

            pieces.Add((bounds, SKVertices.CreateCopy(SKVertexMode.Triangles, [.. corners], [.. texture], null, [.. indices])));
        }

        return pieces;
    }
}
