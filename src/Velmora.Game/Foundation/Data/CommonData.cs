/*
 * Keeps flags, counters and lists of what is unlocked or collected, handed out as
 * DataManager.Common. Loading runs Repair first, so the methods can rely on lists that are not
 * null. Changes stay in memory until DataManager saves, and the backend copy receives that saved
 * text. The lists of ids and maps serve as sets, filled through AddOnce.
 */
namespace Velmora.Game;

/// <summary>What the game remembers about the player outside levels, scores and the driver. The field order is the stored order.</summary>
public sealed class CommonData() : BaseData(sendPlayfab: true)
{
    public int sessionCount;

    /// <summary>The total play count at the last rate-us prompt.</summary>
    public int rateUsValue;

    /// <summary>Despite its name, false until the garage has been shown once and true ever after.</summary>
    public bool isFirstInstall;

    public bool isEasterEggTriggered;
    public bool isPlayerNameChanged;
    public bool isMaxLineTweenShowed;
    /// <summary>
    /// A stored record that lacks this field keeps the true given here, because the JSON reader
    /// sets just the fields it finds.
    /// </summary>
    public bool isSoundEnabled = true;
    public bool isAdsRemoved;
    public bool isMarsUnlocked;
    public string? lastRatedVersion;
    public int lastShareDate;
    public bool isSharedOnFacebook;
    public bool isLikedOnFacebook;
    public bool isFriendInvited;
    public int unlockNextCarSuggestionDate;
    public bool isCrossPromotionShowed;
    public List<int> unlockedCarList = [];
    public List<int> collectedCoinRewards = [];
    public DailyBonusData dailyBonusData = new();
    public List<MapType> unlockedMaps = [];

    /// <summary>The application version that last ran the version updaters.</summary>
    public string? Version;

    public List<TutorialInfoData> tutorialInfoList = [];
    public int shareAndUnlockActivationDate;

    /// <summary>
    /// RecordSlot compares the JSON before and after this call and sets the stored text aside if
    /// they differ, so a healthy record must pass through unchanged. A sessionCount of -5 becomes
    /// 0.
    /// </summary>
    public override void Repair()
    {
        sessionCount = StoredValues.Plausible(sessionCount);
        rateUsValue = StoredValues.Plausible(rateUsValue);
        unlockedCarList ??= [];
        collectedCoinRewards ??= [];
        dailyBonusData ??= new();
        dailyBonusData.lastDailyBonusIndex = StoredValues.Plausible(dailyBonusData.lastDailyBonusIndex);
        unlockedMaps ??= [];
        tutorialInfoList ??= [];
        // FindTutorial reads the type of the entries it passes, so a null one would throw there.
        tutorialInfoList.RemoveAll(tutorial => tutorial is null);
    }

    public bool HasCoinRewardAvailable() => GetNextCoinReward() is not null;

    /// <summary>
    /// Follows the order of the tuning list: with rewards 1, 2 and 3, and 1 and 3 collected, it
    /// returns 2. Null when none is left.
    /// </summary>
    public CoinReward? GetNextCoinReward() => FirebaseManager.Tuning.CoinRewardList.Find(reward => !collectedCoinRewards.Contains(reward.Id));

    public void CollectCoinReward(int coinRewardId) => AddOnce(collectedCoinRewards, coinRewardId);

    public void AddUnlockedCar(int carId) => AddOnce(unlockedCarList, carId);

    public bool IsCarUnlocked(int carId) => unlockedCarList.Contains(carId);

    public void UnlockMap(MapType mapType) => AddOnce(unlockedMaps, mapType);

    public bool IsMapUnlocked(MapType mapType) => unlockedMaps.Contains(mapType);

    public bool IsTutorialCompleted(TutorialType tutorialType) => FindTutorial(tutorialType) is { isCompleted: true };

    public void CompleteTutorial(TutorialType tutorialType)
    {
        if (FindTutorial(tutorialType) is { } known)
            known.isCompleted = true;
        else
            tutorialInfoList.Add(new TutorialInfoData { tutorialType = tutorialType, isCompleted = true });
    }

    private TutorialInfoData? FindTutorial(TutorialType type) => tutorialInfoList.Find(tutorial => tutorial.tutorialType == type);

    private static void AddOnce<T>(List<T> list, T value)
    {
        if (!list.Contains(value))
            list.Add(value);
    }
}
