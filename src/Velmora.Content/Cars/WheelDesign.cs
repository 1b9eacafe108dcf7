namespace Velmora.Content;

/// <summary>Where a wheel is along its car, and how large.</summary>
internal readonly record struct WheelDesign(float X, float Radius)
{
    public Vector2 Axle => new(X, Radius - CarDesign.RideHeight);
}
