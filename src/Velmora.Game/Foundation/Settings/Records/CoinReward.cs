namespace Velmora.Game;

/// <summary>Coins paid once, for first reaching a distance.</summary>
public sealed class CoinReward
{
    public int Id;
    public int Distance;
    public int Amount;
}
