namespace Velmora.Game;

/// <summary>A gift granted to a segment of the players.</summary>
public sealed class BonusInfo
{
    public int Id;

    /// <summary>"churn", "spent" or "normal".</summary>
    public string Segment = "";

    /// <summary>Coins 0, a map 1, no more adverts 2, a car 3.</summary>
    public int Type;

    public int SubType;

    /// <summary>An amount, a map name or a car id, according to the type.</summary>
    public string Value = "";

    public bool CheckSegment(string segment) => Segment == segment;
}
