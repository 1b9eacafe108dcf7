using System.Text.Json;

namespace Velmora.Game;

/// <summary>Knows the cars on offer, which of them the player owns and which one is chosen.</summary>
public sealed class CarManager : SingletonComponent<CarManager>
{
    public const int DefaultCarId = 1;

    /// <summary>The cars that this version offers, in garage order.</summary>
    public List<CarInfo> carList = [];

    public ActiveCarInfo activeCarInfo = new() { activeCarId = DefaultCarId };

    public CarInfo? GetCar(int carId) => carList.Find(car => car.Id == carId);

    public bool HasCar(int carId) => GetCar(carId) is not null;

    public CarInfo? GetSelectedCar() => GetCar(activeCarInfo.activeCarId);

    /// <summary>The car after this one. There is no wrapping: the last car gives itself.</summary>
    public int GetNextCarId(int carId)
    {
        int order = OrderOf(carId);
        return (carList.Find(car => car.Order > order) ?? carList.MaxBy(car => car.Order)!).Id;
    }

    /// <summary>The car before this one. The first car gives the default car.</summary>
    public int GetPrevCarId(int carId)
    {
        int order = OrderOf(carId);
        return carList.Where(car => car.Order < order).MaxBy(car => car.Order)?.Id ?? DefaultCarId;
    }

    public bool IsCarUnlocked(int carId) => DataManager.Common.IsCarUnlocked(carId);

    /// <summary>Makes the car the player's, for its price when <paramref name="checkInventory"/> is set. True when it is owned afterwards.</summary>
    public bool UnlockCar(int carId, bool checkInventory = true)
    {
        if (GetCar(carId) is not { } car)
            return false;

        if (checkInventory && !IsCarUnlocked(carId))
        {
            if (!InventoryManager.Instance.CheckInventoryItem(InventoryItemType.Coin, car.GetPrice()))
                return false;
            InventoryManager.Instance.DecreaseInventoryItem(InventoryItemType.Coin, car.GetPrice());
        }

        DataManager.Common.AddUnlockedCar(carId);
        return true;
    }

    public void SelectCar(ActiveCarInfo aCarInfo)
    {
        activeCarInfo = new ActiveCarInfo(aCarInfo);
        Save();
    }

    /// <summary>0 when every car is owned.</summary>
    public int GetCheapestLockedCarId() => carList.Where(car => !IsCarUnlocked(car.Id)).MinBy(car => car.GetPrice())?.Id ?? 0;

    public override void LoadData()
    {
        carList = [.. FirebaseManager.Tuning.CarInfoList.Where(car => car.IsActive).OrderBy(car => car.Order)];
        CheckCarList();

        ActiveCarInfo? stored = StoredValues.Json(VelmoraConstants.PLAYERPREFS_SELECTED_CAR, ActiveCarJson.Default.ActiveCarInfo);
        activeCarInfo = stored is not null && HasCar(stored.activeCarId) ? stored : new ActiveCarInfo { activeCarId = DefaultCarId };
        if (stored is not null && stored != activeCarInfo)
            StoredValues.SetAside(VelmoraConstants.PLAYERPREFS_SELECTED_CAR, "its car is not on offer");
    }

    protected override void Start() => Run(Prepare());

    private static void ActivateDefaultCar() => DataManager.Common.AddUnlockedCar(DefaultCarId);

    private IEnumerator<Wait> Prepare()
    {
        ActivateDefaultCar();
        yield return FirebaseManager.WaitForActivation();
        yield return DataManager.WaitForActivation();

        LoadData();
        OpenShareOffer();
        SetManagerReady();
    }

    /// <summary>Hides the cars that need a newer version, also from other readers of the settings.</summary>
    private void CheckCarList()
    {
        foreach (CarInfo car in carList)
            car.IsActive = !OrvennUtilities.IsVersionLessThan(App.Version, car.ActivatedVersion);
        carList.RemoveAll(car => !car.IsActive);
    }

    private void OpenShareOffer()
    {
        CommonData common = DataManager.Common;
        if (common.shareAndUnlockActivationDate == 0 && !IsCarUnlocked(FirebaseManager.Tuning.ShareInfo.CarId))
            common.shareAndUnlockActivationDate = App.Clock.GetUtcNow().ToUnixTimestamp();
    }

    private void Save()
    {
        Preferences.Set(VelmoraConstants.PLAYERPREFS_SELECTED_CAR, JsonSerializer.Serialize(activeCarInfo, ActiveCarJson.Default.ActiveCarInfo));
        Preferences.Flush();
    }

    private int OrderOf(int carId) => (GetCar(carId) ?? throw new ArgumentException($"Car {carId} is not on offer.", nameof(carId))).Order;
}
