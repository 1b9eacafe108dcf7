namespace Kelvane2D;

/// <summary>The height of the ground: octaves of value noise standing on a straight slope line.</summary>
public sealed class Noise
{
    public float slope;
    public Vector2 slope_offset;
    public NoiseSample[] samples = [];

    public Noise clone => new() { slope = slope, slope_offset = slope_offset, samples = [.. samples.Select(s => s.clone)] };

    /// <summary>A seeded noise over the list's own sample objects.</summary>
    public static Noise From(NoiseList list, int master_seed)
    {
        var noise = new Noise { slope = list.slope, samples = [.. list.samples] };
        noise.init(master_seed);
        return noise;
    }

    public void init(int master_seed)
    {
        foreach (NoiseSample sample in samples)
            sample.seed.initialize(master_seed);
    }

    public float value_at(float x) => Octaves(x, samples) + LineAt(x, slope, slope_offset);

    /// <summary>Fades from this noise at t = 0 to the second at t = 1.</summary>
    public float value_at(float x, float t, Noise second) => NoiseSample.cosine(value_at(x), second.value_at(x), t, 1);

    public static float value_at(float x, IReadOnlyList<NoiseSample> samples, float slope) => Octaves(x, samples) + x * slope;

    public float angle_at(float x, float accuracy) => Angle(value_at(x + accuracy) - value_at(x - accuracy), accuracy);

    public float angle_at(float x, float t, Noise second, float width, float accuracy)
    {
        float step = accuracy / width;
        return Angle(value_at(x + accuracy, t + step, second) - value_at(x - accuracy, t - step, second), accuracy);
    }

    public void add_sample(NoiseSample sample) => samples = [.. samples, sample];

    public void remove_item(int index) => samples = [.. samples.Where((_, i) => i != index)];

    /// <summary>The anchor that lets a new slope line take over from the old one at the handle without a step.</summary>
    public static Vector2 calculate_slope_offset(float handle, float old_slope, Vector2 old_offset) =>
        new(handle, LineAt(handle, old_slope, old_offset));

    private static float LineAt(float x, float slope, Vector2 anchor) => slope * (x - anchor.X) + anchor.Y;

    private static float Angle(float rise, float accuracy) => float.RadiansToDegrees(MathF.Atan2(rise, 2 * accuracy));

    private static float Octaves(float x, IReadOnlyList<NoiseSample> samples)
    {
        float sum = 0;
        for (int i = 0; i < samples.Count; i++)
            sum += samples[i].evaluate(x) + samples[i].amplitude;
        return sum;
    }
}
