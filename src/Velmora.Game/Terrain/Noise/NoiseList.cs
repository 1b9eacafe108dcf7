namespace Kelvane2D;

/// <summary>The authored form of a <see cref="Noise"/>.</summary>
public sealed class NoiseList
{
    public List<NoiseSample> samples = [];
    public float slope;
}
