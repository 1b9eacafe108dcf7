namespace Velmora.Game;

/// <summary>Lets a held body go when the car comes near, so that it is not long gone by the time the player gets there.</summary>
public sealed class Tripwire : Component
{
    public required Body held;

    protected override void TriggerEntered(Collider other)
    {
        if (other.HasTag(VelmoraConstants.TAG_CAR))
            held.Freeze = Freeze.None;
    }
}
