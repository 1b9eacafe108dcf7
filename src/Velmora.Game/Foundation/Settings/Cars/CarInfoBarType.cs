namespace Velmora.Game;

/// <summary>The stat bars the garage shows for a car.</summary>
public enum CarInfoBarType
{
    Power = 0,
    Speed = 1,
    FuelCapacity = 2,
    Suspension = 3,
}
