using static System.FormattableString;

namespace Kelvane2D;

/// <summary>One stretch of the terrain: its surface line, and a mesh for each layer.</summary>
public sealed class Block : Component
{
    private const float AngleAccuracy = 0.01f;
    private const float EndTolerance = 0.0001f;

    /// <summary>The surface in the block's own space, starting at x = 0.</summary>
    public required Vector2[] points;

    /// <summary>The noise coordinates of the two ends.</summary>
    public float left_handle, right_handle;

    public readonly List<GeneratedMesh> meshes = [];
    public int index;
    public Block? left;
    public Block? right;
    public required Noise noise;

    /// <summary>The neighbour's noise, when this block fades out of it.</summary>
    public Noise? secondary_noise;

    public bool custom;

    public float left_height => points[0].Y;

    public float right_height => points[^1].Y;

    public float width => points[^1].X - points[0].X;

    public bool height_overridden => custom && left_height != right_height;

    public float get_handle(bool right) => right ? right_handle : left_handle;

    public float get_height(bool right) => right ? right_height : left_height;

    public GeneratedMesh? get_mesh(string name) => meshes.Find(mesh => mesh.Object.Name == name);

    public float left_seam(string name) => get_mesh(name)?.left_seam ?? 0;

    public float right_seam(string name) => get_mesh(name)?.right_seam ?? 0;

    /// <summary>Stands the object on the surface, as a child, at a placement from 0 (left end) to 1 (right end).</summary>
    public void place_object(float placement, SceneObject obj, bool align_to_normal)
    {
        if (placement is < 0 or > 1)
        {
            Log.Error(Invariant($"placement cant be less than 0 or larger than 1. placement = {placement}"));
            return;
        }

        (Vector2 position, float angle) = SurfaceAt(placement);
        obj.LocalPosition = position;
        if (align_to_normal)
            obj.LocalRotation = angle;
        obj.MoveUnder(Object);
    }

    /// <summary>The point of the surface, in the block's own space, and its slope in degrees.</summary>
    public (Vector2 Position, float Angle) SurfaceAt(float placement)
    {
        float x = width * placement;
        (float height, float angle) = custom ? OnLine(x, placement) : OnNoise(x + left_handle, index < 0 ? 1 - placement : placement);
        return (new Vector2(x, height), angle);
    }

    /// <summary>The noise coordinate at which a block of this width starts when it is built next to this one.</summary>
    internal float HandleBeside(bool right, float width) => right ? right_handle : left_handle - width;

    private (float Height, float Angle) OnNoise(float x, float t) => secondary_noise is { } fading
        ? (fading.value_at(x, t, noise), fading.angle_at(x, t, noise, index > 0 ? width : -width, AngleAccuracy))
        : (noise.value_at(x), noise.angle_at(x, AngleAccuracy));

    private (float Height, float Angle) OnLine(float x, float placement)
    {
        if (placement <= EndTolerance)
            return (left_height, Angles.Of(points[1] - points[0]));
        if (placement >= 1 - EndTolerance)
            return (right_height, Angles.Of(points[^1] - points[^2]));

        int k = (int)((points.Length - 1) * placement);
        while (k > 0 && x < points[k].X)
            k--;
        while (k < points.Length - 2 && x > points[k + 1].X)
            k++;

        Vector2 along = points[k + 1] - points[k];
        float rise = along.X == 0 ? Math.Max(along.Y, 0) : along.Y * (x - points[k].X) / along.X;
        return (points[k].Y + rise, Angles.Of(along));
    }
}
