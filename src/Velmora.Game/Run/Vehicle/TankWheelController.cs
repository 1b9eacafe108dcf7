namespace Velmora.Game;

/// <summary>Spins one of the rollers inside the tank's tracks for ever.</summary>
public sealed class TankWheelController : Component
{
    private const float SecondsPerTurn = 0.5f;

    protected override void Start() => Animate.Turn(Object, -360, SecondsPerTurn).Looped();
}
