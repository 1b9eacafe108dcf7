/*
 * Joins each remote key name to a ref to the FirebaseSettings field it fills and, where one is
 * given, a check from SettingProblems. FirebaseSettings walks the table to write the packaged
 * defaults as text and to read default and remote values into itself. A check runs after parsing
 * and before storing, so a refused value leaves the field as it was.
 */
using static Velmora.Game.RemoteKey;

namespace Velmora.Game;

/// <summary>Every key of the remote settings, with what its value must hold for the game to run on it.</summary>
internal static class RemoteKeys
{
    /// <summary>
    /// Names must be unique, because GetDefaultValues makes dictionary keys of them and would throw
    /// on a repeat. A name need not match its field: BonusInfoList fills BonusList. Entries without
    /// a check still refuse null and malformed text.
    /// </summary>
    public static readonly IReadOnlyList<RemoteKey> All =
    [
        Json("MinVersionInfo", s => ref s.MinVersionInfo),
        Json("RateUsInfo", s => ref s.RateUsInfo),
        Json("ShareInfo", s => ref s.ShareInfo),
        Json("AdInfo", s => ref s.AdInfo),
        Json("WatchForReward", s => ref s.WatchForReward),
        Json("EnableFeatureInfo", s => ref s.EnableFeatureInfo),
        Json("CrossPromotionInfo", s => ref s.CrossPromotionInfo),
        Json("CarInfoList", s => ref s.CarInfoList, SettingProblems.OfCars),
        Json("CoinRewardList", s => ref s.CoinRewardList, SettingProblems.OfCoinRewards),
        Json("DailyBonusList", s => ref s.DailyBonusList, SettingProblems.OfDailyBonuses),
        Json("MapInfoList", s => ref s.MapInfoList, SettingProblems.OfMaps),
        Json("AnimatedObstacleList", s => ref s.AnimatedObstacleList),
        Json("LocalNotificationKeys", s => ref s.LocalNotificationKeys),
        Json("DifficultyLevels", s => ref s.DifficultyLevels, SettingProblems.OfDifficulties),
        Json("BonusInfoList", s => ref s.BonusList, SettingProblems.OfBonuses),
        Flag("PredictionChurn", s => ref s.PredictionChurn),
        Flag("PredictionSpent", s => ref s.PredictionSpent),
        Whole("VideoAdReward", s => ref s.VideoAdReward, SettingProblems.OfCoins),
        Whole("LevelScoreBonus", s => ref s.LevelScoreBonus, SettingProblems.OfCoins),
        Decimal("ScoreBonusFactor", s => ref s.ScoreBonusFactor, SettingProblems.OfBonusFactor),
        Json("InviteInfo", s => ref s.InviteInfo, SettingProblems.OfInvite),
        Whole("InitialCoin", s => ref s.InitialCoin, SettingProblems.OfCoins),
        Json("ABTestParameters", s => ref s.ABTestParameters, SettingProblems.OfTests),
    ];
}
