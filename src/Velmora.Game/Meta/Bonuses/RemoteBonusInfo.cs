namespace Velmora.Game;

/// <summary>A gift that the backend's operator has left in the player's user data.</summary>
public sealed class RemoteBonusInfo
{
    public BonusType Type;

    /// <summary>An amount of coins, a map's name or a car's id, according to the type.</summary>
    public string? Value;
}
