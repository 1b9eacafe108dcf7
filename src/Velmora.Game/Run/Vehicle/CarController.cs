/*
 * Takes the car through a run. Init tunes it, puts it at the start and shows the starter tutorial,
 * which holds it until ResumeCarPhysics(true) puts it in play. Crashes, falls and a dry tank go
 * through AskWatchAndContinue, which offers a revival and otherwise calls GameOver; level targets
 * end the run directly through GameOverForTargetType. These paths check IsInPlay first and
 * LeavePlay clears isActive, so later reasons are ignored. ResetCar brings the car back to the
 * start.
 */
namespace Velmora.Game;

/// <summary>The car of a run. It drives by itself, and every way a run can be held, continued or ended passes through it.</summary>
public sealed class CarController : InventorySubscriber
{
    private const float RollOutSeconds = 3;
    private const float VictoryTimeScale = 0.5f;
    private const float VictorySeconds = 1;

    /// <summary>The car is in play: only then does it crash, run dry and count coins.</summary>
    public bool isActive;
    public CarInfo carInfo = new();
    public GameOverPopUp? gameOverPopUp;
    public required WheelJoint frontWheel;
    public required WheelJoint backWheel;
    public WheelJoint? suspension;
    public required Body carRigidbody;
    public required Body frontWheelRigidody;
    public required Body backWheelRigidody;
    public Body? suspensionRigidody;
    public required CarMagnetController carMagnetController;
    public List<Body> rigidBodyList = [];

    /// <summary>Coins gained in this run.</summary>
    public int coinCounter;
    public bool isTutorialEnabled;

    private readonly Lookup<DistanceUI> distanceUI = new();
    private readonly Lookup<LineDrawController> drawController = new(VelmoraConstants.TAG_LINE_DRAW_CONTROLLER);
    private readonly Lookup<ResumeRibbonUI> resumeRibbonUI = new();
    private readonly BestDistanceMarker maxDistIndicator = new();
    private readonly FallWatch fallWatch = new();
    private Vector2 startPosition;
    private Routine? fuelIsOverCoroutine;

    /// <summary>The score of a won level while its slow motion plays, before its result has been shown and kept.</summary>
    private int? unseenWin;

    public DistanceUI DistanceUI => distanceUI.Required;

    public LineDrawController DrawController => drawController.Required;

    public CarFlipController CarFlipController => Require<CarFlipController>();

    public RagdollGenerator? RagdollGenerator => Get<RagdollGenerator>();

    public RagdollController? RagdollController => Get<RagdollController>();

    /// <summary>The crash sensor.</summary>
    public Collider CarCollider => Require<Collider>();

    /// <summary>A tutorial, the continue offer or the revive has the run on hold, so its limits stand still.</summary>
    public bool IsSuspended => isTutorialEnabled || Revival.IsUnderWay;

    /// <summary>Whether anything can end the run now. The first reason to arrive wins.</summary>
    public bool IsInPlay => isActive && !IsSuspended;

    /// <summary>The run's distance in whole metres.</summary>
    public int Score => (int)DistanceUI.Distance;

    /// <summary>
    /// The constructor records where the wheels sit, so the first use must find the car whole. Init
    /// sees to that by tuning the rig before the run.
    /// </summary>
    internal CarRig Rig => field ??= new CarRig(this);

    internal ResumeRibbonUI Ribbon => resumeRibbonUI.Required;

    private Revival Revival => field ??= new Revival(this);

    private CarFuelController FuelController => Require<CarFuelController>();

    public override void Init()
    {
        base.Init();
        // Leaving the scene during a win's slow motion would otherwise lose the win. Destroyed
        // takes the handler off again.
        Scene.Unloading += KeepUnseenWin;
        Rig.Tune(carInfo);
        gameOverPopUp = Canvas.Main.FindInChildren<GameOverPopUp>(includeInactive: true);
        SetStartPosition(Scene.FindTagged(VelmoraConstants.TAG_START_POINT)?.Position ?? Object.Position);
        Object.Add(new CarFuelController { car = Object, fuelConsumption = carInfo.FuelConsumption });
        carMagnetController.EnableMagnet(false);
        ApplyPaint();
        maxDistIndicator.Place(startPosition);
        ShowTutorial(TutorialType.Starter);
        InventoryManager.Instance.FullInventoryItem(InventoryItemType.Fuel, carInfo.FuelCapacity);
    }

    public void SetStartPosition(Vector2 position) => Object.Position = startPosition = position;

    public int GetCollectedCoins() => coinCounter;

    public void ShowTutorial(TutorialType type)
    {
        StopCarPhysics();
        if (DataManager.Common.IsTutorialCompleted(type))
        {
            // Nothing is shown for a lesson already seen. The car stays held until the ribbon
            // calls back, and isTutorialEnabled stays false.
            Ribbon.RestartResumeRibbon(() => ResumeCarPhysics(true));
            return;
        }

        isTutorialEnabled = true;
        // A roll-out that finished during the lesson would be turned away by IsInPlay, and the
        // empty tank would go unnoticed. ResumeCarPhysics looks at the tank again and starts a new
        // roll-out.
        StopFuelIsOverRoutine();
        LogManager.LogCustom(VelmoraLogConstants.EVENT_TUTORIAL_STARTED + type);
        VelmoraUtilities.CreateTutorial(type, null);
    }

    public void CloseTutorial()
    {
        if (!isTutorialEnabled)
            return;

        // Cleared before the car resumes, because ResumeCarPhysics reads it through IsInPlay when
        // it checks the tank.
        isTutorialEnabled = false;
        DrawController.SetAsTutorialMode();
        ResumeCarPhysics(true);
    }

    public void StopCarPhysics()
    {
        Rig.ActivateMotors(false);
        Rig.SetKind(BodyKind.Static);
        RagdollController?.EnableRagdoll(false);
    }

    /// <summary>
    /// With false the bodies and motors run again, but isActive stays as it was and neither the
    /// ragdoll nor the tank is looked at.
    /// </summary>
    public void ResumeCarPhysics(bool enableInteractions)
    {
        Rig.SetKind(BodyKind.Dynamic);
        Rig.ActivateMotors(true, immediate: false);
        if (!enableInteractions)
            return;

        RagdollController?.EnableRagdoll(true);
        isActive = true;

        // An empty tank raises no further event, so one that ran dry while the car was held is noticed here.
        if (IsInPlay && !InventoryManager.Instance.CheckInventoryItem(InventoryItemType.Fuel, 1))
            RunDry();
    }

    public override void InventoryRefreshed(InventoryItemType type, int value, int oldValue)
    {
        if (!isActive)
            return;

        // Coins only add to the counter: a fall from 50 to 30 adds 0. Every other type is handled
        // as fuel below.
        if (type == InventoryItemType.Coin)
        {
            coinCounter += Math.Max(value - oldValue, 0);
        }
        else if (value <= 0)
        {
            RunDry();
        }
        else if (fuelIsOverCoroutine is { IsRunning: true })
        {
            // Fuel that arrives during the roll-out brings the motors back and calls off the end
            // of the run.
            Rig.ActivateMotors(true);
            StopFuelIsOverRoutine();
        }
    }

    public void StopFuelIsOverRoutine() => fuelIsOverCoroutine?.Stop();

    /// <summary>Offers the run's one continue if it has been earned, and ends the run otherwise.</summary>
    public void AskWatchAndContinue(bool isFuelFinished)
    {
        if (!IsInPlay)
            return;

        // Turns made while the offer is open must not pay.
        CarFlipController.isEnabled = false;
        TweenHelper.DestroyAllTweens();
        // The callback's GameOver does nothing while the revival is under way, so the offer has to
        // be over before it is called.
        Revival.Offer(otherwise: () =>
        {
            ResumeCarPhysics(false);
            GameOver(isFuelFinished);
        });
    }

    public void GameOver(bool isFuelFinished)
    {
        if (!IsInPlay)
            return;

        // GameOverForTargetType checks IsInPlay itself, so a level must be handed over before
        // LeavePlay.
        if (GameManager.Instance.selectedLevel is not null)
        {
            GameOverForTargetType(isFuelFinished ? LevelFailReason.Fuel : LevelFailReason.Crash, Score, false);
            return;
        }

        // Compared before GameOverGeneric passes this distance to ScoreManager, so that the run is
        // not measured against its own record.
        bool isHighScore = RunResults.BestDistance < DistanceUI.Distance;
        LeavePlay();
        GameOverGeneric();
        RunAdverts.ShowAd();
        RunResults.PresentOpenRun(this, isHighScore);
    }

    public void GameOverForTargetType(LevelFailReason failReason, int score, bool isSucceed)
    {
        if (!IsInPlay)
            return;

        // Play ends here and not in the routine, so a crash during the slow motion of a win cannot
        // end the run a second time.
        LeavePlay();
        Run(EndLevel(failReason, score, isSucceed));
    }

    /// <summary>
    /// Leaves the car out of play with its motors off; the caller has to set it going again.
    /// </summary>
    public void ResetCar()
    {
        LeavePlay();
        Rig.ActivateMotors(false);
        Object.Position = startPosition;
        // Stops any parking still under way, which would otherwise freeze the car again after the
        // reset.
        Rig.Reassemble();
        coinCounter = 0;
        CarCollider.Enabled = true;
        Revival.Reset();
        FuelController.RestartFuelController();
        carMagnetController.EnableMagnet(false);
        maxDistIndicator.Place(startPosition);
        CarFlipController.ResetController();
    }

    /// <summary>A run under way goes on from the start, after the ribbon, as it does after a restart; an ended one stays ended.</summary>
    [DeveloperCommand("ResetCar")]
    public void ResetCarInRun()
    {
        // Read first, because ResetCar clears isActive.
        bool wasInPlay = isActive;
        ResetCar();
        if (wasInPlay)
            Ribbon.RestartResumeRibbon(null);
    }

    protected override void Created()
    {
        if (!FirebaseManager.Tuning.EnableFeatureInfo.EnableAntiRollBar)
            Get<AntiRollBar>()?.Remove();
    }

    protected override void AppQuitting() => KeepUnseenWin();

    protected override void Destroyed()
    {
        Scene.Unloading -= KeepUnseenWin;
        base.Destroyed();
    }

    protected override void Update()
    {
        if (GameTime.Scale > 0 && fallWatch.IsLost(this))
            AskWatchAndContinue(false);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!IsInPlay || !(other.HasTag(VelmoraConstants.TAG_OBSTACLE) || other.HasTag(VelmoraConstants.TAG_ROAD)))
            return;

        // The tank clears a rock by sending it back to the pool and drives on; any other car, or
        // any other obstacle, leads to the offer.
        if (carInfo.Id == Constants.CAR_ID_TANK && other.Get<RockController>() is { } rock)
            Pool.Return(rock);
        else
            AskWatchAndContinue(false);
    }

    private void ApplyPaint() => CarManager.Instance.activeCarInfo.colorInfo?.ColorInfo?.ApplyTo(FindAllInChildren<ColourShift>());

    private void RunDry()
    {
        Rig.ActivateMotors(false);
        // A second call replaces the countdown, so only one roll-out runs and it starts again from
        // RollOutSeconds.
        StopFuelIsOverRoutine();
        fuelIsOverCoroutine = Run(RollOut());
    }

    private IEnumerator<Wait> RollOut()
    {
        yield return Wait.Seconds(RollOutSeconds);
        AskWatchAndContinue(true);
    }

    private IEnumerator<Wait> EndLevel(LevelFailReason failReason, int score, bool isSucceed)
    {
        if (isSucceed)
        {
            // Set before the wait and cleared before the result is presented. KeepUnseenWin
            // therefore acts only in between, and a win is not kept twice.
            unseenWin = score;
            GameTime.Scale = VictoryTimeScale;
            yield return Wait.Seconds(VictorySeconds);
            GameTime.Scale = 1;
            unseenWin = null;
        }

        GameOverGeneric();
        RunResults.PresentLevel(this, failReason, score, isSucceed);
        RunAdverts.ShowAdAfterLevel(isSucceed, Revival.isRevived);
    }

    /// <summary>A player who leaves during the slow motion keeps the win, as if its result had been shown.</summary>
    private void KeepUnseenWin()
    {
        if (unseenWin is not { } score)
            return;

        // Cleared before the win is kept, so quitting and the unloading that may follow keep it
        // only once.
        unseenWin = null;
        RunResults.KeepUnseenWin(this, score);
    }

    private void LeavePlay()
    {
        isActive = false;
        CarFlipController.isEnabled = false;
        StopFuelIsOverRoutine();
    }

    /// <summary>
    /// The end that open runs and levels share. ResetCar turns the crash sensor and the fuel
    /// routines on again and undoes the parking.
    /// </summary>
    private void GameOverGeneric()
    {
        CarCollider.Enabled = false;
        Scene.Find<LowFuelUI>()?.ActivateEffect(false);
        DistanceUI.MakeFinal();
        ScoreManager.Instance.UpdateMaxDistance(GameManager.Instance.mapType, DistanceUI.Distance);
        Rig.Park();
        FuelController.StopFuelController();
        DrawController.isEnabled = false;
        AudioManager.Instance.SetBGMusicVolume(MusicVolume.Quiet);
    }
}
