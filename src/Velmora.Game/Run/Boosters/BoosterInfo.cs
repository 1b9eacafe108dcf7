namespace Velmora.Game;

/// <summary>A booster on offer. Type and amount together tell one from another.</summary>
public sealed class BoosterInfo
{
    public BoosterType boosterType;

    /// <summary>Units of fuel; for a magnet it has no effect.</summary>
    public int amount;

    public int price;
}
