namespace Velmora.Game;

/// <summary>What the three result screens share: the coins of the run, its bonus, and the ways on from there.</summary>
public abstract class RunResultPopUp : PopUpBase
{
    public RewardedVideoButtonUI rewardedVideoButton = null!;
    public ScoreAnimatorUI coinText = null!;
    public ScoreAnimatorUI scoreBonusText = null!;

    protected int coinCollected;
    protected int scoreBonus;
    protected bool isHighScore;

    public void BackToMenuButonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_BACKBUTTON_GAMEOVER);
        ChangeScene(VelmoraConstants.SCENE_CAR_SELECTION);
    }

    public virtual void ChangeScene(string sceneName) => GameManager.LoadScene(sceneName);

    protected static void RestartRun()
    {
        GameTime.Scale = 1;
        Scene.Find<StartRally>()!.RestartRally();
        LogManager.LogCustom(VelmoraLogConstants.EVENT_RESTART_GAME);
    }

    protected override void Start() => Init();

    /// <summary>Takes the result and pays its bonus. The run's own coins were paid as they were picked up.</summary>
    protected void Settle(int coins, int bonus, bool highScore)
    {
        (coinCollected, scoreBonus, isHighScore) = (coins, bonus, highScore);
        RunResults.PayEarnings(coins, bonus);
    }

    /// <summary>Opens the rating prompt when one is due, in which case the button that asked does nothing else.</summary>
    protected bool AsksForRating(string source)
    {
        if (!VelmoraUtilities.CheckRateUsPeriod(isHighScore))
            return false;

        LogManager.LogCustom(VelmoraLogConstants.EVENT_RATEUS_OPENED, ("RateSource", source));
        RateUsPopUp.CreateRateUsPopUp();
        return true;
    }
}
