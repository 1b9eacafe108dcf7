namespace Velmora.Game;

/// <summary>Which end of the car a wheel carries.</summary>
public enum CarWheelType
{
    Front = 0,
    Back = 1,
}
