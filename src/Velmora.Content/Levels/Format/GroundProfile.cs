namespace Velmora.Content;

/// <summary>The surface of a level's ground: stretches from left to right, with a pit between each and the next.</summary>
public sealed class GroundProfile(Vector2[][] stretches)
{
    public Vector2[][] Stretches { get; } = stretches;

    /// <summary>The two rims of every pit.</summary>
    public IEnumerable<(Vector2 Left, Vector2 Right)> Gaps => Stretches.Zip(Stretches.Skip(1), (left, right) => (left[^1], right[0]));

    /// <summary>None over a pit.</summary>
    public float? HeightAt(float x)
    {
        foreach (Vector2[] stretch in Stretches)
        {
            if (x < stretch[0].X || x > stretch[^1].X)
                continue;

            int next = Array.FindIndex(stretch, 1, point => point.X >= x);
            Vector2 a = stretch[next - 1], b = stretch[next];
            return b.X > a.X ? float.Lerp(a.Y, b.Y, (x - a.X) / (b.X - a.X)) : MathF.Max(a.Y, b.Y);
        }

        return null;
    }
}
