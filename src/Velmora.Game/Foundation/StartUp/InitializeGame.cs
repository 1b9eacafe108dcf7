/*
 * Starts the game in stages, as one routine that pauses at each wait until the manager it names is
 * active. The foundation and the saved data come first, then the services, counters and audio,
 * then levels, the player's records and the menus. Later stages use what earlier ones set up: the
 * saved data is touched only after the wait for DataManager, and the tuning only after the wait
 * for FirebaseManager. LoadingUI polls isReady to learn when all of this is done.
 */
using System.Globalization;
using Velmora.Services;

namespace Velmora.Game;

/// <summary>Brings the managers up, each only once those it relies on are ready.</summary>
public sealed class InitializeGame : Component
{
    private const int TweenCapacity = 250;
    private const int ConnectionLogSeconds = 15;
    private const int EffectChannels = 15;

    public bool isReady;
    /// <summary>
    /// Copied to GameManager in PrepareServices, so a change made after that stage has no effect
    /// there.
    /// </summary>
    public bool useLocal;

    protected override void Start() => Run(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        PrepareFoundation();
        // The data types are registered in PrepareFoundation, before this wait; PrepareServices
        // then counts the session in the loaded data.
        yield return DataManager.WaitForActivation();

        PrepareServices();
        PrepareCountersAndAudio();
        Enable(DailyBonusManager.Instance);
        Enable(CarManager.Instance);
        yield return InventoryManager.WaitForActivation();
        // FirebaseManager gets its helper and settings in PrepareServices, which must therefore
        // stay ahead of this wait.
        yield return FirebaseManager.WaitForActivation();
        yield return CarManager.WaitForActivation();

        Enable(LevelManager.Instance);
        // WelcomeNewPlayer may set the level, so LevelManager has to be active before the branch
        // below.
        yield return LevelManager.WaitForActivation();

        if (DataManager.Common.isFirstInstall)
            UpdateOldRecords();
        else
            WelcomeNewPlayer();
        yield return CarManager.WaitForActivation();

        PrepareMenus();
        // Must stay last: LoadingUI leaves for the car selection scene once it sees this flag.
        isReady = true;
    }

    private static void PrepareFoundation()
    {
        Dice.SeedFromClock();
        Tween.Reserve(TweenCapacity);
        ServiceScreens.Install();
        ConnectionManager.Instance.logPeriod = ConnectionLogSeconds;
        AppsflyerManager.Instance.SetDevKey(Outside.Services.Configuration.AttributionDevKey, Outside.Services.Configuration.OtherStoreAppId);
        Enable(AppsflyerManager.Instance);
        LogManager.AddLoggers(new PlayfabLogHelper(), new FacebookLogHelper(), new FirebaseLogHelper(), new AppsflyerLogHelper(), new GameAnalyticsLogHelper());
        Enable(LocalizationManager.Instance);
        PlayFabManager.Instance.playFabTitleId = Constants.PLAYFAB_APP_TITLE;

        // A new kind of saved record needs its own line here, ahead of the wait for the store in
        // StartUp.
        DataManager store = DataManager.Instance;
        store.AddDataType<ScoreData>(VelmoraConstants.DATA_KEY_SCORE);
        store.AddDataType<LevelData>(VelmoraConstants.DATA_KEY_LEVEL);
        store.AddDataType<CharacterData>(VelmoraConstants.DATA_KEY_CHARACTER);
        store.AddDataType<BonusData>(VelmoraConstants.DATA_KEY_BONUS);
    }

    private void PrepareServices()
    {
        FirebaseManager.Instance.firebaseHelper = new FirebaseHelper();
        FirebaseManager.Instance.Settings = new FirebaseSettings();
        AdmobManager.Instance.admobHelper = new AdmobHelper();
        Outside.Services.Adverts.InitializeMediation();
        DataManager.Common.sessionCount++;
        SocialManager.Instance.socialHelper = new SocialHelper();
        SocialManager.Instance.SetUserPermissions(["public_profile", "email", "user_friends"]);
        GameManager.Instance.useLocal = useLocal;
        GameManager.Instance.Object.Add<CoinAnimationUI>();
    }

    private static void PrepareCountersAndAudio()
    {
        Enable(ScoreManager.Instance);
        // The coin item is added here with its maximum, before WelcomeNewPlayer pays the first
        // coins into it.
        InventoryManager.Instance.AddInventoryItem(new InventoryItem(InventoryItemType.Coin, VelmoraConstants.COIN_MAX));
        InventoryManager.Instance.AddInventoryItem(new InventoryItem(InventoryItemType.Fuel, VelmoraConstants.FUEL_MAX));

        AudioManager audio = AudioManager.Instance;
        audio.EffectCapacity = EffectChannels;
        audio.preloadEffectList.AddRange(Preloads.Effects);
        audio.backgroundMusic = AudioConstants.AUDIO_KEY_BACKGROUND_MENU;
        audio.buttonClickSound = AudioConstants.AUDIO_KEY_EFFECT_BUTTON_CLICK;
        audio.autoStartBgMusic = true;
    }

    private static void WelcomeNewPlayer()
    {
        // Reads the remote tuning, so it relies on StartUp having waited for FirebaseManager.
        InventoryManager.Instance.IncreaseInventoryItem(InventoryItemType.Coin, FirebaseManager.Tuning.InitialCoin);

        // Someone who tried the game before installing it goes on from the level they reached.
        DeviceInfo device = Outside.Services.Device;
        // A missing cookie, text that is not a number, and levels below 1 are passed over. A
        // cookie of "7" sets level 7 and marks the starter tutorial as completed.
        if (int.TryParse(device.InstantAppCookie, CultureInfo.InvariantCulture, out int level) && level >= 1)
        {
            LevelManager.Instance.SetLevel(level);
            DataManager.Common.CompleteTutorial(TutorialType.Starter);
        }

        // A missing installer is logged as the text "null", and the duration loses its fraction:
        // 4.9 is sent as 4.
        LogManager.LogCustom(
            VelmoraLogConstants.EVENT_APP_DOWLOAD_SOURCE,
            ("InstallSource", device.Installer ?? "null"),
            ("InstallTarget", device.Platform),
            ("Duration", $"{(int)GameTime.Real}"));
    }

    private static void UpdateOldRecords()
    {
        VersionUpdaterHelper.AddVersionUpdaters([]);
        VersionUpdaterHelper.CheckVersionUpdate();
    }

    private static void PrepareMenus()
    {
        Enable(AchievementManager.Instance);
        Enable(CharacterManager.Instance);
        BonusManager.Instance.bonusHelper = new BonusHelper();
        NotificationManager.Instance.SetAppId(Constants.PUSH_APP_ID);
        Enable(LocalNotificationManager.Instance);
        Enable(CameraManager.Instance);
        PopUpManager.Instance.AddPreloadPopUp(Preloads.PopUps);
    }

    private static void Enable(Component manager) => manager.Enabled = true;
}
