namespace Velmora.Game;

/// <summary>Tells the car's colliders from everything else that may touch a level object.</summary>
public static class CarContacts
{
    public static bool IsCarOrWheel(this Collider collider) =>
        collider.HasTag(VelmoraConstants.TAG_CAR) || collider.HasTag(VelmoraConstants.TAG_WHEEL);

    public static bool IsCarOrDriver(this Collider collider) => collider.IsCarOrWheel() || collider.HasTag(VelmoraConstants.TAG_CHARACTER);
}
