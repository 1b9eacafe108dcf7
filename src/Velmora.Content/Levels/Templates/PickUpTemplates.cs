namespace Velmora.Content;

/// <summary>Coins, fuel cans, coin packs, stars and the reward flag.</summary>
public static class PickUpTemplates
{
    /// <summary>More than any tank holds.</summary>
    public const int FullTank = 100;
    private const float SlotSpacing = 1.8f;

    public static void Register(Catalog catalog)
    {
        Pool.Define(VelmoraConstants.POOL_COIN, () => Coin(1), new PoolSize(Growth: 5));
        Pool.Define(VelmoraConstants.POOL_FUEL, Fuel);
        Pool.Define(VelmoraConstants.POOL_COIN_PACK, () => CoinPack(0));
        Pool.Define(VelmoraConstants.POOL_COIN_PACK_1, () => CoinPack(1));
        Pool.Define(VelmoraConstants.POOL_COIN_PACK_5, () => CoinPack(5));
        Pool.Define(VelmoraConstants.POOL_COIN_PACK_10, () => CoinPack(10));
        catalog.AddTemplate(VelmoraPrefabConstants.PREFAB_COINREWARD_INDICATOR, RewardFlag);
    }

    // Each reaches a little further than its picture: a near miss feels like a cheat.
    public static SceneObject Coin(int value) => Item("Coin", reach: 0.8f, InventoryItemType.Coin, value);

    public static SceneObject Fuel() => Item("FuelCan", reach: 1.3f, InventoryItemType.Fuel, FullTank);

    public static SceneObject Star()
    {
        SceneObject star = Floating("Star", reach: 1.3f);
        return star.With(new LevelStarController { sprite = star.Require<SpriteView>() });
    }

    /// <summary>A picture that the car passes through, and notices doing so.</summary>
    public static SceneObject Floating(string name, float reach) =>
        new SceneObject(name) { Depth = Depths.PickUps }.With(new SpriteView(LevelTemplates.Art + name), new CircleCollider { IsTrigger = true, Radius = reach });

    private static SceneObject Item(string name, float reach, InventoryItemType type, int value)
    {
        SceneObject item = Floating(name, reach).With(new InventoryItemController { itemType = type, itemValue = value });
        item.Layer = VelmoraConstants.LAYER_COIN;
        return item;
    }

    /// <summary>A shallow arch that one stroke collects. Slots are listed from the middle outwards, so a pack filled in part stays centred.</summary>
    private static SceneObject CoinPack(int slots)
    {
        List<SceneObject> slotList =
        [
            .. Enumerable.Range(0, slots)
                .Select(i => (i - (slots - 1) / 2f) * SlotSpacing)
                .OrderBy(Math.Abs)
                .Select(x => new SceneObject("Slot") { LocalPosition = new Vector2(x, -x * x / 50) }),
        ];
        return new SceneObject("CoinPack").With(new CoinPackController { slotList = slotList, coinValue = 1 }).Holding(slotList);
    }

    private static SceneObject RewardFlag()
    {
        // The emblem has no collider, so only the flag pays.
        InventoryItemController coin = new SceneObject("Coin") { LocalPosition = new Vector2(1.55f, 4.4f), Depth = -0.1f }
            .With(new SpriteView(LevelTemplates.Art + "Coin"))
            .Add(new InventoryItemController());
        SceneObject background = new SceneObject("Flag").With(new SpriteView(LevelTemplates.Art + "RewardFlag")).Holding(coin);

        // It reaches well past the flag, for a car that a revive has carried over it.
        BoxCollider reach = WorldPieces.Curtain(WorldPieces.LongestRevive / 2);
        reach.Size += new Vector2(WorldPieces.LongestRevive, 0);
        return new SceneObject("CoinRewardIndicator") { Depth = Depths.Planted }
            .With(reach, new CoinRewardIndicatorUI { inventoryItemController = coin, background = background })
            .Holding(background);
    }
}
