namespace Velmora.Game;

/// <summary>The trail of little stars at the tip of a stroke.</summary>
internal sealed class PenSparkles
{
    private const float Interval = 0.1f;

    private double lastParticleTime;

    public void ThrowAt(Vector2 point)
    {
        if (GameTime.Real - lastParticleTime <= Interval)
            return;

        lastParticleTime = GameTime.Real;
        VelmoraUtilities.AddParticleToWorldPool(VelmoraConstants.POOL_LINEDRAW_STAR, point);
    }
}
