using System.Globalization;

namespace Velmora.Game;

/// <summary>A map's card: choosing it buys the map while it is locked, and starts a run once it is open.</summary>
public sealed class MapButtonUI : Component
{
    // The maps that feel like home pull harder than the real Earth, for the sake of the driving; players need not know.
    private const float EarthlyGravityFrom = 6;
    private const string EarthlyGravityText = "9.81";

    public required LocalizedUI title;
    public required LocalizedUI gravity;
    public LocalizedUI? price;

    /// <summary>Its parent is hidden on a map never driven.</summary>
    public required LocalizedUI maxDistance;

    /// <summary>The locked look, then the open one.</summary>
    public List<SceneObject> stateList = [];

    public bool isLocked;
    public MapType mapType;
    public MapInfo? mapInfo;
    public float maxDist;

    public static string TitleKey(MapType map) => LocalizationConstants.UI_MAPSELECTION_TITLE + map.ToString().ToLowerInvariant();

    public void RefreshInfo()
    {
        stateList.ShowOnly(isLocked ? 0 : 1);
        Get<Button>()?.Interactable = mapInfo is not null;
        gravity.Object.Active = mapInfo is not null;
        if (mapInfo is null)
        {
            maxDistance.Object.Parent?.Active = false;
            return;
        }

        title.RefreshText(TitleKey(mapType));
        gravity.RefreshText(null, "Gravity", mapInfo.gravity < EarthlyGravityFrom ? mapInfo.gravity.ToString(CultureInfo.InvariantCulture) : EarthlyGravityText);
        if (mapInfo.price > 0)
            price?.RefreshText(null, "Price", OrvennUtilities.ToFormattedThousands(mapInfo.price));
        if (maxDist <= 0)
            maxDistance.Object.Parent?.Active = false;
        if (!isLocked)
            maxDistance.RefreshText(null, "Score", $"{(int)maxDist}");
    }

    /// <summary>The card's own button. Only the card in the middle is chosen; one at the side is brought there, so that a stray tap costs nothing.</summary>
    public void CardTapped()
    {
        if (FindInParents<MapSelectionController>() is { } carousel && carousel.CardInView != this)
            carousel.BringToMiddle(this);
        else
            MapSelected();
    }

    public void MapSelected()
    {
        if (mapInfo is null)
            return;

        if (isLocked)
            Buy(mapInfo.price);
        else
            RunLauncher.StartMap(mapType);
    }

    protected override void Start()
    {
        mapInfo = FirebaseManager.Tuning.GetMapInfo(mapType);
        isLocked = mapInfo is { price: > 0 } && !DataManager.Common.IsMapUnlocked(mapType);
        maxDist = ScoreManager.Instance.GetPlayerScore(mapType).maxDistance;
        RefreshInfo();
    }

    private void Buy(int coins)
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_UNLOCKMAP_CLICKED + mapType);
        if (!InventoryManager.Instance.CheckInventoryItem(InventoryItemType.Coin, coins))
        {
            LogManager.LogCustom(VelmoraLogConstants.EVENT_UNLOCKMAP_FAILED + mapType);
            return;
        }

        InventoryManager.Instance.DecreaseInventoryItem(InventoryItemType.Coin, coins);
        isLocked = false;
        DataManager.Common.UnlockMap(mapType);
        RefreshInfo();
        AchievementManager.Instance.DataInputForTask(TaskTypes.UnlockXMaps, 1);
        LogManager.LogCustom(VelmoraLogConstants.EVENT_UNLOCKMAP_SUCCESSFUL + mapType);
    }
}
