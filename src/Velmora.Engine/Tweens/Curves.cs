namespace Velmora.Engine;

/// <summary>The shapes that tweens follow.</summary>
public static class Curves
{
    private const float OvershootPull = 1.70158f;

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InOut => (1 - float.CosPi(t)) / 2,
        Ease.Overshoot => 1 + (t - 1) * (t - 1) * ((OvershootPull + 1) * (t - 1) + OvershootPull),
        _ => t,
    };

    /// <summary>A point of the Catmull-Rom curve through all the points, with <paramref name="t"/> from 0 at the first to 1 at the last.</summary>
    public static Vector2 Through(ReadOnlySpan<Vector2> points, float t)
    {
        int last = points.Length - 1;
        if (last == 0)
            return points[0];

        int index = Math.Clamp((int)(t * last), 0, last - 1);
        float u = t * last - index;
        Vector2 before = points[Math.Max(index - 1, 0)], from = points[index], to = points[index + 1], after = points[Math.Min(index + 2, last)];
        return from + u / 2 * (to - before + u * (2 * before - 5 * from + 4 * to - after + u * (3 * (from - to) + after - before)));
    }

    /// <summary>Swings out to about 1 and back to 0, each later swing weaker; those to the far side are scaled by the elasticity.</summary>
    internal static float Punch(float t, int swings, float elasticity)
    {
        float swing = float.SinPi(t * swings) * (1 - MathF.Floor(t * swings) / swings);
        return swing < 0 ? swing * elasticity : swing;
    }
}
