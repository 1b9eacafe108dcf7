/*
 * Checks parsed settings before they are stored: RemoteKeys passes these methods on, and
 * RemoteKey.Read refuses a value when one of them returns text. Parts of a check are joined with
 * ??, so a later part runs only when the earlier ones gave null, and the first problem found is
 * the one reported. Read has already turned away lists with null entries, which is why the list
 * checks use their entries without testing them.
 */
namespace Velmora.Game;

/// <summary>What keeps the game from running on a setting; null when nothing does. The limits lie far beyond any sensible tuning.</summary>
internal static class SettingProblems
{
    private const int MaxDistance = 100_000;
    private const int MaxCameraShift = 30;
    private const int MaxCameraSize = 60;

    public static string? OfCars(List<CarInfo> cars)
    {
        // An ActivatedVersion that cannot be read sets no limit: the version comparison is then
        // false, and an active car counts as offered.
        List<CarInfo> offered = cars.FindAll(IsOffered);
        if (!offered.Exists(car => car.Id == CarManager.DefaultCarId))
            return "it offers no car to start with";
        return SameIds.In(cars, "cars", car => car.Id, car => car.Name, among: IsOffered) ?? First(offered, OfCar);
    }

    /// <summary>
    /// Wants an entry for each MapType, so a member added to the enum makes every list without it
    /// fail, the packaged one included.
    /// </summary>
    public static string? OfMaps(List<MapInfo> maps) => Enum.GetValues<MapType>().All(type => maps.Exists(map => map.mapType == type))
        ? SameIds.In(maps, "maps", map => map.mapType, map => map.title, idName: "map type")
            ?? First(maps, map => Outside("a gravity", map.gravity, 0.1f, 100) ?? OfCoins(map.price) ?? OfDistance(map.photoFinishDistance))
        : "a map is missing";

    /// <summary>
    /// Read's search for null entries does not cover a dictionary, whose entries are key and value
    /// pairs, so null brackets are looked for here.
    /// </summary>
    public static string? OfDifficulties(Dictionary<int, Difficulty> brackets) => brackets.Count == 0 || brackets.ContainsValue(null!)
        ? "a bracket is missing"
        : First(brackets.Values, bracket =>
            Outside("a gap", bracket.GapDistance, 0, 100) ?? Outside("a height", bracket.PositionY, -100, 100) ?? Outside("the way to a gate", bracket.DistanceToPrev, 20, 1000));

    public static string? OfCoinRewards(List<CoinReward> rewards) =>
        SameIds.In(rewards, "coin rewards", reward => reward.Id) ?? First(rewards, reward => OfDistance(reward.Distance) ?? OfCoins(reward.Amount));

    public static string? OfDailyBonuses(List<DailyBonusInfo> days) => SameIds.In(days, "daily bonuses", day => day.Day, idName: "day") ?? First(days, day => OfCoins(day.Amount));

    public static string? OfBonuses(List<BonusInfo> bonuses) => SameIds.In(bonuses, "bonuses", bonus => bonus.Id);

    public static string? OfInvite(FirebaseInviteInfo invite) =>
        Uri.IsWellFormedUriString(invite.DeepLinkUrl, UriKind.Absolute) ? null : "its link is not an absolute address";

    /// <summary>
    /// A value that is not a whole number passes, as the ranges concern only the two camera keys. A
    /// negative camera size is measured as 0, so -5 passes while 61 is refused.
    /// </summary>
    public static string? OfTests(List<ABTestParameter> tests) => SameIds.In(tests, "test parameters", test => test.Key, idName: "key") ?? First(tests, test => !test.TryGetValueInt(out int value) ? null : test.Key switch
    {
        Constants.ABTEST_PARAMETER_CAMERA_SIZE => Outside(test.Key, Math.Max(value, 0), 0, MaxCameraSize),
        Constants.ABTEST_PARAMETER_CAMERA_POSX => Outside(test.Key, value, -MaxCameraShift, MaxCameraShift),
        _ => null,
    });

    public static string? OfCoins(int coins) => Outside("a number of coins", coins, 0, VelmoraConstants.COIN_MAX);

    public static string? OfBonusFactor(float factor) => Outside("the factor", factor, 0, 1000);

    private static string? OfDistance(float metres) => Outside("a distance", metres, 0, MaxDistance);

    // A car kept back for a later version may well name a template that this one lacks.
    private static bool IsOffered(CarInfo car) => car.IsActive && !OrvennUtilities.IsVersionLessThan(App.Version, car.ActivatedVersion);

    private static string? OfCar(CarInfo car)
    {
        if (!Assets.HasTemplate(VelmoraPrefabConstants.PREFAB_CARS_BASE + car.PrefabName))
            return $"car {car.Id} has no template";
        // Read looks for nulls only in the outer list, so the lists inside a car are tested here,
        // before the loops below go through them.
        if (car.Wheels is null || car.Wheels.Contains(null!) || !Enum.GetValues<CarWheelType>().All(HasWheel))
            return $"car {car.Id} does not have both wheels";
        if (car.ColorList is null || car.ColorList.Contains(null!))
            return $"car {car.Id} has a broken colour list";

        // The result names the car: a mass of 0 in car 3 gives "in car 3, a mass is 0, outside
        // 0.01 to 10000".
        string? problem = SameIds.In(car.ColorList, "paints", paint => paint.ColorType, idName: "swatch") ?? OfMass(car.Mass) ?? Outside("the power", car.Power, 0, 1000) ?? Outside("the tank", car.FuelCapacity, 1, MaxDistance)
            ?? Outside("the way on a unit of fuel", car.FuelConsumption, 1, MaxDistance) ?? OfCoins(car.CoinPrice) ?? First(car.Wheels, OfWheel);
        return problem is null ? null : $"in car {car.Id}, {problem}";

        bool HasWheel(CarWheelType type) => car.GetWheel(type) is { SuspensionInfo: not null, MotorInfo: not null };
    }

    /// <summary>
    /// The motor speed must be negative, from -20000 to -100; a positive speed is refused.
    /// </summary>
    private static string? OfWheel(CarWheelInfo wheel) => wheel is not { SuspensionInfo: { } spring, MotorInfo: { } motor } ? null
        : OfMass(wheel.Mass)
            ?? Outside("a spring's damping", spring.DampingRatio, 0, 100) ?? Outside("a spring's frequency", spring.Frequency, 0, 100) ?? Outside("a spring's angle", spring.Angle, 30, 150)
            ?? Outside("a motor's speed", motor.MotorSpeed, -20_000, -100) ?? Outside("a motor's force", motor.MotorForce, 0, 100_000);

    private static string? OfMass(float mass) => Outside("a mass", mass, 0.01f, 10_000);

    /// <summary>
    /// Both limits are themselves allowed. The test is written as what must hold, so NaN, which
    /// fails both comparisons, is refused too.
    /// </summary>
    private static string? Outside(string what, float value, float least, float most) =>
        value >= least && value <= most ? null : FormattableString.Invariant($"{what} is {value}, outside {least} to {most}");

    /// <summary>
    /// Select is lazy, so the entries after the first problem are not checked.
    /// </summary>
    private static string? First<T>(IEnumerable<T> entries, Func<T, string?> findProblem) => entries.Select(findProblem).FirstOrDefault(problem => problem is not null);
}
