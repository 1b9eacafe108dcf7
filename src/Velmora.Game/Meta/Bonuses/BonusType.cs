namespace Velmora.Game;

/// <summary>What a gift holds. The backend and the remote settings use these numbers.</summary>
public enum BonusType
{
    Coin = 0,
    UnlockMap = 1,
    RemoveAds = 2,
    UnlockCar = 3,
}
