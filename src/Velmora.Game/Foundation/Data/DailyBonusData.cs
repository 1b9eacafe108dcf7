namespace Velmora.Game;

/// <summary>The last daily bonus claimed; both values are 0 before the first.</summary>
public sealed class DailyBonusData
{
    public int lastDailyBonusDayOfYear;

    /// <summary>The place of that claim in its streak, from 1.</summary>
    public int lastDailyBonusIndex;
}
