using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Triangles with texture coordinates. A mesh never changes; give the view a new one instead.</summary>
public sealed class Mesh(Vector2[] vertices, Vector2[] uv, int[] triangles)
{
    public IReadOnlyList<Vector2> Vertices => vertices;

    public IReadOnlyList<Vector2> Uv => uv;

    /// <summary>Three vertex numbers for each triangle.</summary>
    public IReadOnlyList<int> Triangles => triangles;

    public Area Bounds { get; } = Area.Of(vertices);

    /// <summary>How wide one repeat of the texture is, measured across the whole mesh.</summary>
    internal float TileWidth { get; } = Area.Of(uv).Size.X is > 0 and float repeats ? Area.Of(vertices).Size.X / repeats : 1;

    internal SKVertices Native => field ??= SKVertices.CreateCopy(
        SKVertexMode.Triangles,
        Array.ConvertAll(vertices, point => point.ToSkia()),
        Array.ConvertAll(uv, point => point.ToSkia()),
        null,
        Array.ConvertAll(triangles, index => checked((ushort)index)));
}
