/*
 * Puts pooled coins into the slots in order and gives each coin DestroyCoin to call when it is
 * collected. A pack that is still unfilled at its start fills itself with a random number;
 * wasFilled keeps that from replacing an earlier fill. The coins handed out stay in coinList until
 * they are collected or PrepareForPool gives them back.
 */
namespace Velmora.Game;

/// <summary>A pattern of slots, filled with pooled coins.</summary>
public sealed class CoinPackController : Component, IPoolable
{
    public List<SceneObject> slotList = [];
    public int minCoinCount = 4;
    public int coinValue;
    private readonly List<SceneObject> coinList = [];
    private bool wasFilled;

    /// <param name="coinCount">0 leaves the number to chance.</param>
    public void RefreshCoinPack(int coinCount)
    {
        // Returns the coins of an earlier fill, which would otherwise share slots with the new
        // ones.
        PrepareForPool();
        wasFilled = true;
        if (coinCount == 0)
            coinCount = Dice.Range(minCoinCount, slotList.Count);

        // A count above the number of slots is cut: 12 coins for 8 slots gives 8.
        for (int i = 0; i < coinCount && i < slotList.Count; i++)
        {
            // An empty pool ends the fill and leaves the remaining slots bare.
            if (Pool.Take(VelmoraConstants.POOL_COIN, slotList[i])?.Require<InventoryItemController>() is not { } coin)
                return;

            coin.itemValue = coinValue;
            coin.onCollect = DestroyCoin;
            coin.ResetInformation();
            coin.StartTween();
            coinList.Add(coin);
        }
    }

    [DeveloperCommand("RefreshCoinPack")]
    public void RefreshCoinPackFromContext() => RefreshCoinPack(0);

    public void DestroyCoin(SceneObject coin)
    {
        coinList.Remove(coin);
        Pool.Return(coin);
    }

    public void ResetInformation()
    {
    }

    public void PrepareForPool()
    {
        // A coin that someone else has returned may be in another pack by now.
        foreach (SceneObject coin in coinList)
        {
            if (coin.Parent is { } slot && slotList.Contains(slot))
                Pool.Return(coin);
        }

        coinList.Clear();
    }

    protected override void Start()
    {
        if (!wasFilled)
            RefreshCoinPack(0);
    }
}
