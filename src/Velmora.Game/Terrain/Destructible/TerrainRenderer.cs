using Clipper2Lib;

namespace Velmora.Game;

/// <summary>The picture of a destructible terrain: a mesh that is built once, and a mask that the holes are cleared from.</summary>
public sealed class TerrainRenderer : Component
{
    private const int TallestMask = 4096;

    public int _holeTextureWidth = 2048;
    public bool isGenerated;

    /// <summary>The point of a loaded terrain's picture that lies at its origin.</summary>
    public Vector2 _pivot;
    public float _pixelPerUnits;

    private float ppu_hole;

    /// <summary>Null for a terrain without a shape.</summary>
    public Mask? holeTexture { get; private set; }

    public static void Circle(Mask tex, int cx, int cy, int r, byte col)
    {
        for (int i = 0; i <= r; i++)
        {
            int reach = (int)MathF.Ceiling(MathF.Sqrt((float)r * r - (float)i * i));
            for (int j = 0; j < reach; j++)
                tex[cx + i, cy + j] = tex[cx - i, cy + j] = tex[cx + i, cy - j] = tex[cx - i, cy - j] = col;
        }
    }

    public void BuildMesh(PolygonCollider polCollider, Sprite? texture)
    {
        MeshView view = Require<MeshView>();
        Clipper.Triangulate(ClipperConverter.PolygonColliderToClipper(polCollider), out Paths64 triangles, useDelaunay: false);
        Vector2 shift = isGenerated ? polCollider.Offset : Vector2.Zero;
        Vector2[] vertices = [.. triangles.SelectMany(ClipperConverter.ClipperPolygonToWorld).Select(vertex => vertex + shift)];
        if (vertices.Length == 0)
        {
            (view.Mesh, view.Mask, holeTexture) = (null, null, null);
            return;
        }

        // A generated terrain repeats its texture from its lower left corner, and its mask spans all the repeats.
        Vector2 size = Area.Of(vertices).Size;
        Vector2 textureSize = texture?.Size ?? Vector2.One;
        Vector2 repeatsPerUnit = new Vector2(_pixelPerUnits) / textureSize;
        Vector2 origin = isGenerated ? size / 2 * repeatsPerUnit : _pivot;
        view.Mesh = new Mesh(vertices, Array.ConvertAll(vertices, vertex => origin + vertex * repeatsPerUnit), [.. Enumerable.Range(0, vertices.Length)]);

        ppu_hole = isGenerated ? Math.Min(_holeTextureWidth / size.X, TallestMask / size.Y) : _pixelPerUnits;
        Vector2 maskSize = Vector2.Max(Vector2.Round(isGenerated ? size * ppu_hole : textureSize), Vector2.One);
        _holeTextureWidth = (int)maskSize.X;
        view.Mask = holeTexture = new Mask(_holeTextureWidth, (int)maskSize.Y) { Span = isGenerated ? size * repeatsPerUnit : Vector2.One };
    }

    public void MakeHole(Vector2 worldPosition, float radius)
    {
        if (holeTexture is null)
            return;

        Vector2 centre = Vector2.Round(Object.ToLocal(worldPosition) * ppu_hole + new Vector2(holeTexture.Width, holeTexture.Height) / 2);
        Circle(holeTexture, (int)centre.X, (int)centre.Y, (int)MathF.Round(ppu_hole * radius), Mask.Hole);
    }
}
