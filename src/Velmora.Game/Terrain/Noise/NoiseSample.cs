namespace Kelvane2D;

/// <summary>One octave of value noise, and the hash behind every seeded decision of the terrain.</summary>
public sealed class NoiseSample
{
    private const float ShortestLength = 0.01f;
    private const int SeedStride = 57;

    public Seed seed = new();
    private float _amplitude = 1;
    private float _length = 1;
    private float _smoothnes = 1;
    public float offset;

    public float amplitude
    {
        get => _amplitude;
        set => _amplitude = Math.Max(0, value);
    }

    /// <summary>The spacing of the lattice along x.</summary>
    public float length
    {
        get => _length;
        set => _length = Math.Max(ShortestLength, value);
    }

    /// <summary>0 joins lattice values with straight lines, 1 with a cosine.</summary>
    public float smoothnes
    {
        get => _smoothnes;
        set => _smoothnes = Math.Clamp(value, 0, 1);
    }

    /// <summary>A copy that shares the seed, and so keeps the lattice.</summary>
    public NoiseSample clone => (NoiseSample)MemberwiseClone();

    public float evaluate(float x) => amplitude * interpolated_uniform_value(x, seed.value, length, offset, smoothnes);

    /// <summary>Value noise in (-1, 1].</summary>
    public static float interpolated_uniform_value(float x, int seed, float scale_factor, float offset, float smootnes)
    {
        float position = x / scale_factor + offset;
        int near = (int)position;
        int far = position >= 0 ? near + 1 : near - 1;
        return cosine(uniform_value(near, seed), uniform_value(far, seed), Math.Abs(position - near), smootnes);
    }

    /// <summary>The lattice value at a whole x, in (-1, 1].</summary>
    public static float uniform_value(int x, int seed)
    {
        int n = x + seed * SeedStride;
        n ^= n << 13;
        return 1 - ((n * (n * n * 15731 + 789221) + 1376312589) & 0x7FFFFFFF) / 1073741824f;
    }

    /// <summary>Value noise in (0, 1]: the terrain's repeatable stand-in for a dice roll.</summary>
    public static float normalized_value(float x, int seed) => (interpolated_uniform_value(x, seed, 1, 0, 1) + 1) / 2;

    public static float cosine(float a, float b, float w, float smoothnes) =>
        linear(a, b, w + smoothnes * ((1 - MathF.Cos(MathF.PI * w)) / 2 - w));

    public static float linear(float a, float b, float w) => a + (b - a) * w;
}
