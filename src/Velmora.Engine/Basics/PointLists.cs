/*
 * Tests, by exact coordinates, whether one list of points is a prefix of another.
 */
namespace Velmora.Engine;

internal static class PointLists
{
    /// <summary>Whether <paramref name="longer"/> begins with exactly these points.</summary>
    public static bool StartsOff(this List<Vector2> points, IReadOnlyList<Vector2> longer)
    {
        // Keeps the loop from indexing past the end of longer; equal counts pass.
        if (longer.Count < points.Count)
            return false;

        for (int i = 0; i < points.Count; i++)
        {
            if (points[i] != longer[i])
                return false;
        }

        return true;
    }
}
