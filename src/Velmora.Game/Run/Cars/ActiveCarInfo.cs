namespace Velmora.Game;

/// <summary>The car the player has chosen, and its paint.</summary>
public sealed class ActiveCarInfo
{
    public int activeCarId;

    /// <summary>Null leaves the car its own look.</summary>
    public CarColorInfo? colorInfo;

    public ActiveCarInfo()
    {
    }

    public ActiveCarInfo(ActiveCarInfo source)
    {
        activeCarId = source.activeCarId;
        colorInfo = source.colorInfo is null ? null : new CarColorInfo(source.colorInfo);
    }
}
