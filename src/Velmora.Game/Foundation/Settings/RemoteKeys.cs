using static Velmora.Game.RemoteKey;

namespace Velmora.Game;

/// <summary>Every key of the remote settings, with what its value must hold for the game to run on it.</summary>
internal static class RemoteKeys
{
    public static readonly IReadOnlyList<RemoteKey> All =
    [
        Json("MinVersionInfo", s => ref s.MinVersionInfo),
        Json("RateUsInfo", s => ref s.RateUsInfo),
        Json("ShareInfo", s => ref s.ShareInfo),
        Json("AdInfo", s => ref s.AdInfo),
        Json("WatchForReward", s => ref s.WatchForReward),
        Json("EnableFeatureInfo", s => ref s.EnableFeatureInfo),
        Json("CrossPromotionInfo", s => ref s.CrossPromotionInfo),
        Json("CarInfoList", s => ref s.CarInfoList, ProblemWithCars),
        Json("CoinRewardList", s => ref s.CoinRewardList),
        Json("DailyBonusList", s => ref s.DailyBonusList),
        Json("MapInfoList", s => ref s.MapInfoList, ProblemWithMaps),
        Json("AnimatedObstacleList", s => ref s.AnimatedObstacleList),
        Json("LocalNotificationKeys", s => ref s.LocalNotificationKeys),
        Json("DifficultyLevels", s => ref s.DifficultyLevels, ProblemWithDifficulties),
        Json("BonusInfoList", s => ref s.BonusList),
        Flag("PredictionChurn", s => ref s.PredictionChurn),
        Flag("PredictionSpent", s => ref s.PredictionSpent),
        Whole("VideoAdReward", s => ref s.VideoAdReward),
        Whole("LevelScoreBonus", s => ref s.LevelScoreBonus),
        Decimal("ScoreBonusFactor", s => ref s.ScoreBonusFactor),
        Json("InviteInfo", s => ref s.InviteInfo, ProblemWithInvite),
        Whole("InitialCoin", s => ref s.InitialCoin),
        Json("ABTestParameters", s => ref s.ABTestParameters),
    ];

    private static string? ProblemWithCars(List<CarInfo> cars) =>
        cars.Exists(car => car.Id == CarManager.DefaultCarId && IsOffered(car))
            ? cars.Where(IsOffered).Select(ProblemWithCar).FirstOrDefault(problem => problem is not null)
            : "it offers no car to start with";

    // A car kept back for a later version may well name a template that this one lacks.
    private static bool IsOffered(CarInfo car) => car.IsActive && !OrvennUtilities.IsVersionLessThan(App.Version, car.ActivatedVersion);

    private static string? ProblemWithCar(CarInfo car)
    {
        if (!Assets.HasTemplate(VelmoraPrefabConstants.PREFAB_CARS_BASE + car.PrefabName))
            return $"car {car.Id} has no template";
        if (car.Wheels is null || car.Wheels.Contains(null!) || !Enum.GetValues<CarWheelType>().All(HasWheel))
            return $"car {car.Id} does not have both wheels";
        if (car.ColorList is null || car.ColorList.Contains(null!))
            return $"car {car.Id} has a broken colour list";
        return null;

        bool HasWheel(CarWheelType type) => car.GetWheel(type) is { SuspensionInfo: not null, MotorInfo: not null };
    }

    private static string? ProblemWithMaps(List<MapInfo> maps) =>
        Enum.GetValues<MapType>().All(type => maps.Exists(map => map.mapType == type)) ? null : "a map is missing";

    private static string? ProblemWithDifficulties(Dictionary<int, Difficulty> brackets) =>
        brackets.Count > 0 && brackets.Values.All(bracket => bracket is { DistanceToPrev: > 0 }) ? null : "it does not keep the gates apart";

    private static string? ProblemWithInvite(FirebaseInviteInfo invite) =>
        Uri.IsWellFormedUriString(invite.DeepLinkUrl, UriKind.Absolute) ? null : "its link is not an absolute address";
}
