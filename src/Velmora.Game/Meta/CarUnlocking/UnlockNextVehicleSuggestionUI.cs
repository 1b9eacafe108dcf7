namespace Velmora.Game;

/// <summary>After a lost level, slides in the cheapest car the player can already afford and leads to it in the garage.</summary>
public sealed class UnlockNextVehicleSuggestionUI : Component
{
    private const float RevealDelaySeconds = 0.5f;
    private const float SlideSeconds = 0.5f;

    public bool isSuggestionActive;
    public int cheapestLockedCarId;

    /// <summary>The local height to which <see cref="panel"/> slides.</summary>
    public float targetY = -450;

    /// <summary>What stands in the picture's place: a placeholder, or the car suggested last time.</summary>
    public SceneObject? targetGO;

    public required SceneObject thumbnailParent;

    /// <summary>The visible part. It is a child, because this object must stay active to hear of the next showing.</summary>
    public required SceneObject panel;

    private float? hiddenY;

    public void GoToNextVehicle()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_UNLOCK_NEXT_VEHICLE_SUGGESTION_OK);
        GameManager.Instance.AddSceneParameter(VelmoraConstants.SCENE_PARAMETER_SELECTED_VEHICLE_ID, cheapestLockedCarId);
        GameManager.LoadScene(VelmoraConstants.SCENE_CAR_SELECTION);
    }

    protected override void Activated()
    {
        cheapestLockedCarId = CarManager.Instance.GetCheapestLockedCarId();
        CarInfo? car = CarManager.Instance.GetCar(cheapestLockedCarId);
        isSuggestionActive = car is not null && InventoryManager.Instance.CheckInventoryItem(InventoryItemType.Coin, car.GetPrice());

        hiddenY ??= panel.LocalPosition.Y;
        Tween.StopAll(panel);
        panel.LocalPosition = panel.LocalPosition with { Y = hiddenY.Value };
        panel.Active = false;
        if (car is not null && isSuggestionActive)
            Run(Reveal(car));
    }

    private IEnumerator<Wait> Reveal(CarInfo car)
    {
        targetGO?.DestroyNow();
        targetGO = OrvennUtilities.CreateUIPrefab(VelmoraPrefabConstants.PREFAB_THUMBNAIL_BASE + car.PrefabName, thumbnailParent);

        // Real time, since the pop-up around the panel may hold the game still.
        yield return Wait.RealSeconds(RevealDelaySeconds);
        LogManager.LogCustom(VelmoraLogConstants.EVENT_UNLOCK_NEXT_VEHICLE_SUGGESTION);
        panel.Active = true;
        Animate.MoveLocalY(panel, targetY, SlideSeconds).InRealTime();
    }
}
