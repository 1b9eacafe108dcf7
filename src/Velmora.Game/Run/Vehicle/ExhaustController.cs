namespace Velmora.Game;

/// <summary>The stronger the selected car, the more it smokes.</summary>
public sealed class ExhaustController : Component
{
    private const float PuffsAtFullPower = 100;

    public Particles? exhaustParticle;

    protected override void Start()
    {
        CarInfo? carInfo = CarManager.Instance.GetSelectedCar();
        exhaustParticle ??= Require<Particles>();
        exhaustParticle.Rate = (carInfo?.GetExhaustRate() ?? 0) * PuffsAtFullPower;
    }
}
