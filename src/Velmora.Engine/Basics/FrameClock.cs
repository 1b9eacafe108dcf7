namespace Velmora.Engine;

/// <summary>Counts frames, and the scaled seconds they add up to.</summary>
internal sealed class FrameClock
{
    public float Scale { get; set; } = 1;

    /// <summary>The scale as it was when this frame began.</summary>
    public float FrameScale { get; private set; } = 1;

    public long Frame { get; private set; }

    public double Scaled { get; private set; }

    public double Real => (double)Frame / GameTime.FrameRate;

    public void Advance()
    {
        Frame++;
        FrameScale = Scale;
        Scaled += (double)FrameScale / GameTime.FrameRate;
    }
}
