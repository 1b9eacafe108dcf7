/*
 * Takes coin packs from pools, sets them up midway between two given points at a random height,
 * and remembers them until they are returned. Packs are appended as they are placed and checked
 * for passing from the front of the list, so they must be generated in course order.
 */
namespace Velmora.Game;

/// <summary>Places the coin packs of the endless course.</summary>
public sealed class CoinGenerator : Component
{
    private const int LeastCoinValue = 3;
    private const int MostCoinValue = 4;

    private readonly List<CoinPackController> coinPackList = [];

    public void GenerateCoinPack(Vector2 startPosition, Vector2 endPosition, int coinCount)
    {
        // If the pool yields no pack, this stretch simply goes without coins.
        if (Pool.Take(PoolFor(coinCount), Object)?.Require<CoinPackController>() is not { } pack)
            return;

        pack.Object.Layer = VelmoraConstants.LAYER_COIN;
        pack.coinValue = Dice.Range(LeastCoinValue, MostCoinValue + 1);
        pack.RefreshCoinPack(coinCount);
        pack.Object.Position = new Vector2((startPosition.X + endPosition.X) / 2, Dice.Range(-CourseItems.Spread, CourseItems.Spread));
        pack.Object.Depth = Depths.PickUps;
        coinPackList.Add(pack);
    }

    public void ResetCoinGenerator() => CourseItems.RemoveAll(coinPackList, CourseItems.ToPool);

    internal void ReturnPassedPacks() => CourseItems.RemovePassed(coinPackList, CourseItems.ToPool);

    /// <summary>
    /// Picks the smallest pack that holds the count: 3 coins use the pack of 5, and 6 or more the
    /// pack of 10.
    /// </summary>
    private static string PoolFor(int coinCount) => coinCount switch
    {
        <= 0 => VelmoraConstants.POOL_COIN_PACK,
        1 => VelmoraConstants.POOL_COIN_PACK_1,
        <= 5 => VelmoraConstants.POOL_COIN_PACK_5,
        _ => VelmoraConstants.POOL_COIN_PACK_10,
    };
}
