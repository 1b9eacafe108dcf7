/*
 * Shows the coins, distance and bonus of a finished run, and leads on to a restart, the map
 * selection or a share. SetGameResults comes first: it settles the earnings and creates the share
 * that the share button posts. RestartGame replays the same map unless the run has opened a new
 * one, in which case it selects that map and leaves for the map tabs.
 */
namespace Velmora.Game;

/// <summary>The result of a run without a level. It is part of the scene: the car shows it and a restart hides it.</summary>
public sealed class GameOverPopUp : RunResultPopUp
{
    private const int LeaderboardTutorialDistance = 200;

    /// <summary>
    /// Kept in rising order of distance, because Motivate takes the last line whose start has been
    /// reached. At 600 the lines from 0, 200 and 500 match, so level3 is shown.
    /// </summary>
    private static readonly (int FromDistance, string Key)[] Motivations =
    [
        (0, "ui.popup.gameover.motivation.level1"),
        (200, "ui.popup.gameover.motivation.level2"),
        (500, "ui.popup.gameover.motivation.level3"),
        (850, "ui.popup.gameover.motivation.level4"),
        (1250, "ui.popup.gameover.motivation.level5"),
    ];

    public ScoreAnimatorUI maxDistanceText = null!;
    public SceneObject shareButton = null!;
    public LocalizedUI motivationLabel = null!;
    public LeaderboardButtonUI? leaderboardUI;
    public string METER_SUFFIX => LocalizationManager.Instance.MetreSuffix;
    public bool activateLeaderboardTutorial = true;

    private ResultShare? share;
    private SceneObject? leaderboardTutorial;

    public override BackKeyAction OnBackKey => BackKeyAction.LeaveRun;

    public void SetGameResults(int coin, int distance, bool highScore)
    {
        // The bonus is cut to a whole number: a factor of 0.5 and a distance of 325 give 162. A
        // distance below zero counts as zero.
        Settle(coin, (int)(FirebaseManager.Tuning.ScoreBonusFactor * Math.Max(distance, 0)), highScore);
        // Created after Settle, which fills in the scoreBonus that is passed on here.
        share = new ResultShare(distance, scoreBonus, shareButton);

        maxDistanceText.SetScore(distance, animate: true);
        coinText.SetScore(coinCollected, animate: true);
        scoreBonusText.SetScore(scoreBonus, animate: true);
        Motivate(distance);
        rewardedVideoButton.RefreshUI(coinCollected + scoreBonus);
        if (activateLeaderboardTutorial && distance >= LeaderboardTutorialDistance)
            PointOutLeaderboard();
        leaderboardUI.Alive()?.RefreshRank(isHighScore);
    }

    public void RestartGame()
    {
        leaderboardTutorial?.DestroyNow();
        // If either check answers true, the press ends here without a restart. The daily bonus
        // goes first, so the rating is not asked for in the same press.
        if (DailyBonusManager.Instance.CheckDailyBonus() || AsksForRating("RestartButton"))
            return;

        GameManager game = GameManager.Instance;
        if (!game.isNewCategoryUnlocked)
        {
            RestartRun();
            return;
        }

        // Cleared before leaving, so that the next restart is an ordinary one again.
        game.isNewCategoryUnlocked = false;
        game.SelectMap(game.nextUnlockedMap);
        MapSelectionTabs.LoadSceneOnMaps();
    }

    public void ShareButtonClicked() => share?.Post();

    public string MaxDistanceFormatter(float distance) => $"{(int)distance}{METER_SUFFIX}";

    protected override void Created() => maxDistanceText.formatter = MaxDistanceFormatter;

    protected override void Start()
    {
        base.Start();
        shareButton.Active = ResultShare.IsOnOffer;
    }

    private void Motivate(int distance)
    {
        // A negative distance matches no line and falls back to the first.
        motivationLabel.RefreshText(Motivations.LastOrDefault(line => line.FromDistance <= distance, Motivations[0]).Key);

        // A quick restart can leave the last punch unfinished.
        Tween.StopAll(motivationLabel);
        motivationLabel.Object.LocalScale = Vector2.One;
        Animate.PunchScale(motivationLabel, 0.2f, seconds: 1, vibrato: 0);
    }

    private void PointOutLeaderboard()
    {
        if (!FirebaseManager.Tuning.EnableFeatureInfo.EnableLeaderboard || DataManager.Common.IsTutorialCompleted(TutorialType.Leaderboard))
            return;

        // Recorded as completed as soon as it is created, not when the player follows it, so a
        // later run does not create it again.
        leaderboardTutorial = VelmoraUtilities.CreateTutorial(TutorialType.Leaderboard, Object);
        DataManager.Common.CompleteTutorial(TutorialType.Leaderboard);
    }
}
