namespace Kelvane2D;

/// <summary>A weight along a block: eases from key to key and holds the end values beyond them.</summary>
/// <param name="keys">Positions (x, ascending) and their weights (y).</param>
public sealed class BlendCurve(params Vector2[] keys)
{
    public float Evaluate(float t)
    {
        if (keys.Length == 0)
            return 0;

        int next = Array.FindIndex(keys, key => key.X > t);
        if (next <= 0)
            return next == 0 ? keys[0].Y : keys[^1].Y;

        (Vector2 from, Vector2 to) = (keys[next - 1], keys[next]);
        return NoiseSample.cosine(from.Y, to.Y, (t - from.X) / (to.X - from.X), 1);
    }
}
