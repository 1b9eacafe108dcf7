using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Velmora.Engine;

/// <summary>Cuts an outline into the small convex polygons that the library can take.</summary>
internal static class ConvexPieces
{
    /// <summary>The library does not check its limit; a larger polygon aborts the process.</summary>
    private const int MaxCorners = 8;
    private const float SmallestArea = 1e-4f;

    public static void Attach(Collider collider, Vector2[] outline, float density)
    {
        var whole = new Vertices(outline.Select(corner => corner.ToNative()));
        if (whole.GetArea() < SmallestArea)
            return;

        whole.ForceCounterClockWise();
        foreach (Vertices piece in whole.IsConvex() ? [whole] : Triangulate.ConvexPartition(whole, TriangulationAlgorithm.Bayazit))
        {
            // A convex polygon with too many corners is dealt out like a fan.
            for (int first = 1; first < piece.Count - 1; first += MaxCorners - 2)
            {
                var blade = new Vertices([piece[0], .. piece.Skip(first).Take(MaxCorners - 1)]);
                if (blade.GetArea() >= SmallestArea)
                    collider.Attach(new PolygonShape(blade, density));
            }
        }
    }
}
