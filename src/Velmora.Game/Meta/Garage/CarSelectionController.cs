namespace Velmora.Game;

/// <summary>Runs the garage: pages through the cars, sells them, and stores the choice when the player drives off.</summary>
public sealed class CarSelectionController : Component
{
    private const float Gravity = 9.81f;
    private const float JumpLockSeconds = 2;

    public bool askGameModeSelection = true;
    public CarColorSelectionUI? colorSelectionUI;
    public required CarPriceUI carPriceUI;
    public List<CarInfo> carList = [];

    /// <summary>The car on show. A copy, so that browsing leaves the stored choice alone.</summary>
    public ActiveCarInfo? activeCarInfo;

    public required SceneObject carPlatform;

    /// <summary>The impulse that makes a tapped car jump.</summary>
    public Vector2 force;

    /// <summary>The world point at which <see cref="force"/> acts.</summary>
    public Vector2 position;

    public CarInfoUI? carInfoUI;
    public bool isReady;

    private readonly Dictionary<int, SceneObject> cars = [];
    private bool isClicked;

    /// <summary>Puts away the swatches, stat bars and padlocks, for whoever leaves the garage.</summary>
    public static void ReturnAllToPools()
    {
        Pool.ReturnAll(VelmoraConstants.POOL_CAR_COLOR_BUTTON);
        Pool.ReturnAll(VelmoraConstants.POOL_CAR_INFO_BAR);
        Pool.ReturnAll(VelmoraConstants.POOL_LOCK);
    }

    public void NextCarClicked()
    {
        if (ShownChoice() is not { } shown)
            return;

        LogManager.LogCustom(VelmoraLogConstants.EVENT_NEXT_CAR_CLICKED);
        int next = CarManager.Instance.GetNextCarId(shown.activeCarId);
        if (next != shown.activeCarId)
            ShowCar(next);
        else if (FirebaseManager.Tuning.CrossPromotionInfo is not null)
            OrvennUtilities.CreatePopUp(VelmoraPrefabConstants.POPUP_CROSS_PROMOTION);
    }

    public void PrevCarClicked()
    {
        if (ShownChoice() is not { } shown)
            return;

        LogManager.LogCustom(VelmoraLogConstants.EVENT_PREV_CAR_CLICKED);
        ShowCar(CarManager.Instance.GetPrevCarId(shown.activeCarId));
    }

    /// <summary>A tap on the car: an owned one jumps, any other is offered for sale.</summary>
    public void BuyCarClicked()
    {
        if (ShownChoice() is not { } shown)
            return;

        if (!CarManager.Instance.IsCarUnlocked(shown.activeCarId))
            OfferForSale(shown.activeCarId);
        else if (!isClicked)
            Run(Jump(cars[shown.activeCarId]));
    }

    public void StartGameClicked()
    {
        if (ShownChoice() is not { } shown)
            return;

        LogManager.LogCustom(VelmoraLogConstants.EVENT_CAR_SELECTION_PLAY);
        if (IsCrossPromotionDue())
            OrvennUtilities.CreatePopUp(VelmoraPrefabConstants.POPUP_CROSS_PROMOTION);
        else if (!CarManager.Instance.IsCarUnlocked(shown.activeCarId))
            OfferForSale(shown.activeCarId);
        else
            DriveOff(shown);
    }

    /// <summary>Puts the car of <see cref="activeCarInfo"/> on the platform, with its price, stats and paints.</summary>
    public void ActivateCar()
    {
        if (activeCarInfo is null)
            return;

        // The remote settings may have withdrawn a car since it was stored or suggested.
        if ((FindCar(activeCarInfo.activeCarId) ?? FindCar(CarManager.DefaultCarId) ?? carList.FirstOrDefault()) is not { } info)
            return;

        activeCarInfo.activeCarId = info.Id;
        foreach (SceneObject other in cars.Values)
            other.Active = false;

        if (!cars.TryGetValue(info.Id, out SceneObject? car))
            cars[info.Id] = car = CreateCar(info);
        car.LocalPosition = Vector2.Zero;
        car.Active = true;

        carPriceUI.RefreshPrice(info.Id);
        carInfoUI?.SetCarInfo(info);
        colorSelectionUI?.RefreshColorDetails(info, car);
    }

    /// <returns>Whether the player had the coins.</returns>
    public bool BuySpecificCar(int carId)
    {
        bool isBought = CarManager.Instance.UnlockCar(carId, checkInventory: true);
        LogManager.LogCustom($"{VelmoraLogConstants.EVENT_BUY_CAR_CLICKED}{carId}_{isBought}");
        if (isBought)
            UnlockSpecificCar(carId);
        return isBought;
    }

    public void UnlockSpecificCar(int carId)
    {
        cars.GetValueOrDefault(carId)?.Require<CarUnlockController>().Unlock();
        ActivateCar();
    }

    public void ClearController()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_RESET_CAR_SELECTION);
        activeCarInfo = new ActiveCarInfo { activeCarId = CarManager.DefaultCarId };
        ActivateCar();
    }

    /// <summary>Goes back to the stored choice.</summary>
    public void ResetController()
    {
        activeCarInfo = new ActiveCarInfo(CarManager.Instance.activeCarInfo);
        ActivateCar();
    }

    /// <summary>Drops the hidden cars, so that they come back with the driver as dressed now.</summary>
    public void ResetCachedCars()
    {
        foreach (int carId in cars.Keys.Where(id => id != activeCarInfo?.activeCarId).ToList())
        {
            cars[carId].Destroy();
            cars.Remove(carId);
        }
    }

    protected override void Start() => Run(Open());

    private static bool IsCrossPromotionDue() =>
        FirebaseManager.Tuning.CrossPromotionInfo is not null
        && !DataManager.Common.isCrossPromotionShowed
        && LevelManager.Instance.GetTotalPlayCount() > FirebaseManager.Tuning.RateUsInfo.AskPeriod;

    private static void OfferForSale(int carId) =>
        OrvennUtilities.CreatePopUp(VelmoraPrefabConstants.POPUP_UNLOCK_CAR).Require<UnlockCarPopUp>().carId = carId;

    /// <summary>The car that another screen asked to see, or 0. It is asked for once.</summary>
    private static int TakeRequestedCarId()
    {
        int carId = GameManager.Instance.GetSceneParameter<int>(VelmoraConstants.SCENE_PARAMETER_SELECTED_VEHICLE_ID);
        GameManager.Instance.AddSceneParameter(VelmoraConstants.SCENE_PARAMETER_SELECTED_VEHICLE_ID, 0);
        return carId;
    }

    private IEnumerator<Wait> Open()
    {
        GameTime.Scale = 1;
        LogManager.LogCustom(VelmoraLogConstants.EVENT_CAR_SELECTION_START);
        AudioManager.Instance.SetBGMusicVolume(MusicVolume.Normal);
        Physics.Gravity = new Vector2(0, -Gravity);

        yield return CarManager.WaitForActivation();
        yield return DailyBonusManager.WaitForActivation();
        yield return FirebaseManager.WaitForActivation();

        // Despite its name, the flag says that the garage has been shown before.
        if (!GameManager.Instance.CheckIsUpdateRequired() && DataManager.Common.isFirstInstall)
            DailyBonusManager.Instance.CheckDailyBonus();
        DataManager.Common.isFirstInstall = true;

        carList = CarManager.Instance.carList;
        activeCarInfo = new ActiveCarInfo(CarManager.Instance.activeCarInfo);
        if (TakeRequestedCarId() is not 0 and var requested)
            activeCarInfo.activeCarId = requested;
        ActivateCar();
        isReady = true;

        yield return AudioManager.WaitForActivation();
        AudioManager.Instance.PlayBackgroundMusic(AudioConstants.AUDIO_KEY_BACKGROUND_MENU);

        // The garage is where a player looks for what they have, so a bonus configured for them is handed out here.
        yield return BonusManager.WaitForActivation();
        BonusManager.Instance.GiveAvailableBonus();
    }

    /// <summary>What the buttons act on; null while the garage is still opening.</summary>
    private ActiveCarInfo? ShownChoice()
    {
        if (isReady && activeCarInfo is null)
            ClearController();
        return isReady ? activeCarInfo : null;
    }

    private void ShowCar(int carId)
    {
        activeCarInfo?.activeCarId = carId;
        ActivateCar();
    }

    private CarInfo? FindCar(int carId) => carList.Find(car => car.Id == carId);

    private SceneObject CreateCar(CarInfo info)
    {
        SceneObject car = Assets.Draft(VelmoraPrefabConstants.PREFAB_CARS_BASE + info.PrefabName);
        car.Add(new CarUnlockController { carId = info.Id });

        // A showroom car never drives: it only falls, jumps and rocks.
        car.Get<CarController>()?.Remove();
        car.Get<CarFlipController>()?.Remove();
        car.FindAllInChildren<TankWheelController>(includeInactive: true).ForEach(wheel => wheel.Remove());
        car.Get<Body>()?.Freeze = Freeze.Horizontal;
        car.Get<RagdollGenerator>()?.isMockUp = true;
        return car.Spawn(carPlatform);
    }

    private IEnumerator<Wait> Jump(SceneObject car)
    {
        isClicked = true;
        car.Get<Body>()?.AddImpulse(force, position);
        AudioManager.Instance.PlayAudioEffect(AudioConstants.AUDIO_KEY_EFFECT_WOOSH);
        yield return Wait.Seconds(JumpLockSeconds);
        isClicked = false;
    }

    private void DriveOff(ActiveCarInfo choice)
    {
        choice.colorInfo = colorSelectionUI?.carColorUI?.carColorInfo;
        CarManager.Instance.SelectCar(choice);
        if (askGameModeSelection)
        {
            PopUpManager.Instance.CreatePoolablePopUp(VelmoraPrefabConstants.POPUP_SELECT_GAME_MODE);
            return;
        }

        ReturnAllToPools();
        GameManager.LoadScene(VelmoraConstants.SCENE_MAP_SELECTION);
    }
}
