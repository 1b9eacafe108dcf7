namespace Kelvane2D;

/// <summary>What a noise change adds or assigns to the octave at <see cref="index"/>.</summary>
public sealed class SampleModifyData
{
    public int index;
    public float amplitude;
    public float length;
    public float smoothnes;
}
