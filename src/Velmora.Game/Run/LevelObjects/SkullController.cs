namespace Velmora.Game;

/// <summary>Ends the run at a touch of the car, with no offer to continue.</summary>
public sealed class SkullController : Component, IPoolable
{
    private const float BobSeconds = 1.5f;

    public void ResetInformation()
    {
        Object.LocalPosition = Vector2.Zero;
        Object.LocalScale = Vector2.One;
    }

    public void PrepareForPool() => Tween.StopAll(Object);

    protected override void Start() => PickUpMotion.Bob(Object, BobSeconds);

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsCarOrWheel())
            other.FindInParents<CarController>()?.GameOver(false);
    }
}
