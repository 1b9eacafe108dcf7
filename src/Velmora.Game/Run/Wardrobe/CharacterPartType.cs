namespace Velmora.Game;

/// <summary>The slots of the driver. Head, body and leg make a whole driver; the others are extras.</summary>
public enum CharacterPartType
{
    Head = 0,
    Body = 1,
    Leg = 2,
    Hat = 3,
    Glasses = 4,
}
