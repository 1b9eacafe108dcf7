namespace Velmora.Engine;

/// <summary>How a collider grips and bounces. Two frictions mix as their geometric mean; of two bounces the larger holds.</summary>
public sealed record Surface(float Friction, float Bounce = 0)
{
    public static readonly Surface Plain = new(0.4f);
}
