namespace Velmora.Game;

/// <summary>The places where a driver's part is hinged to another part or to the car.</summary>
public enum CharacterConnectionType
{
    LeftHand = 0,
    RightHand = 1,
    LeftLeg = 2,
    RightLeg = 3,
    Neck = 4,
    Body = 5,
    Hips = 6,
    HeadFront = 7,
    HeadBack = 8,
    HipsLeft = 9,
    HipsRight = 10,
    GlassesRight = 11,
    GlassesLeft = 12,
}
