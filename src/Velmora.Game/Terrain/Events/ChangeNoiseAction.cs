/*
 * Blends the side being built into noise over the given number of iterations; fewer than 1 changes
 * nothing.
 */
namespace Kelvane2D;

/// <summary>Leads the ground over to another noise.</summary>
public sealed class ChangeNoiseAction() : EventAction("replace noise")
{
    public NoiseList? noise;
    public int iterations = 3;

    public override void Action(Kelvane terrain)
    {
        if (noise is null)
            ReportMissing("noise is not set");
        else
            terrain.ReplaceNoise(noise, iterations);
    }
}
