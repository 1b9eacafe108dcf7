namespace Velmora.Game;

/// <summary>A trigger that wrecks the car whichever way up it comes in: spikes, deep water, the drop under a bridge.</summary>
public sealed class CrashZone : Component
{
    protected override void TriggerEntered(Collider other)
    {
        if (other.IsCarOrWheel())
            other.FindInParents<CarController>()?.AskWatchAndContinue(isFuelFinished: false);
    }
}
