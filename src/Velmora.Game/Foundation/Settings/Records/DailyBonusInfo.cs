namespace Velmora.Game;

/// <summary>The coins paid on one day of a streak.</summary>
public sealed class DailyBonusInfo
{
    public int Day;
    public int Amount;
}
