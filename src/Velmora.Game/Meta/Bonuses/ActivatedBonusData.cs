namespace Velmora.Game;

/// <summary>A remotely configured bonus that has been given, and when.</summary>
public sealed class ActivatedBonusData
{
    public int BonusId;
    public DateTimeOffset ActivationTime;
}
