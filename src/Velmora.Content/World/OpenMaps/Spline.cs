using Kelvane2D;

namespace Velmora.Content;

/// <summary>Shapes a custom block's spline from a plain outline.</summary>
internal static class Spline
{
    private const float SharpCornerCut = 1.9f;
    private const float SharpCornerDegrees = 40;

    /// <summary>Follows the outline with straight arcs and rounds its corners: a sharp one tightly, a gentle one as widely as fits.</summary>
    public static void Trace(CustomBlock block, Vector2[] outline)
    {
        List<Vector2> controls = [outline[0]];
        for (int i = 1; i < outline.Length - 1; i++)
        {
            (Vector2 corner, Vector2 back, Vector2 onward) = (outline[i], outline[i - 1] - outline[i], outline[i + 1] - outline[i]);
            bool isSharp = Math.Abs(Angles.Between(Angles.Of(-back), Angles.Of(onward))) > SharpCornerDegrees;
            float cut = Math.Min(isSharp ? SharpCornerCut : float.MaxValue, 0.45f * Math.Min(back.Length(), onward.Length()));
            (Vector2 entry, Vector2 exit) = (corner + Vector2.Normalize(back) * cut, corner + Vector2.Normalize(onward) * cut);
            AddStraight(controls, entry);
            controls.AddRange([Vector2.Lerp(entry, corner, 0.6f), Vector2.Lerp(exit, corner, 0.6f), exit]);
        }

        AddStraight(controls, outline[^1]);
        Load(block, controls);
    }

    /// <summary>Eases through evenly spaced heights. Its samples are evenly spaced too, which a blend curve relies on.</summary>
    public static void Wave(CustomBlock block, float width, float[] heights)
    {
        int last = 3 * (heights.Length - 1);
        Load(block, [.. Enumerable.Range(0, last + 1).Select(i => new Vector2(width * i / last, heights[(i + 1) / 3]))]);
    }

    private static void AddStraight(List<Vector2> controls, Vector2 to) =>
        controls.AddRange([Vector2.Lerp(controls[^1], to, 1 / 3f), Vector2.Lerp(controls[^1], to, 2 / 3f), to]);

    private static void Load(CustomBlock block, List<Vector2> controls)
    {
        while (block.point_count < controls.Count)
            block.add_arc();

        // Curve points first, because each drags its handles along.
        foreach (int i in Enumerable.Range(0, controls.Count).OrderBy(i => i % 3))
        {
            block.set_point_mode(i, CustomBlock.ControlPointMode.broken);
            block.set_point(i, controls[i]);
        }
    }
}
