/*
 * Lays out the pop-ups for a level won, a level lost and a run without a level from shared pieces.
 * Each lambda receives its pop-up component, and the helpers store the parts they make in that
 * component's fields while placing them. Panel draws the frame and ribbon for all three, and
 * LevelPanel adds the lines and home button common to both level results. The two level results
 * are registered as templates, while RunDisplay builds GameOver directly and keeps it in the run's
 * display.
 */
namespace Velmora.Content;

/// <summary>The three results of a run. Their parts have fixed places, so that nothing shifts while they appear one by one.</summary>
internal static class ResultScreens
{
    /// <summary>The middle of the first of the small buttons beside the panel.</summary>
    public static readonly Vector2 SideButton = new(336, 106);

    private const float PanelWidth = 540;
    private const float PanelHeight = 424;
    private const float PanelY = 6;
    private const float StripWidth = 440;
    private const float HeadY = 122;
    private const float ButtonsY = -138;
    private const float SmallButton = 88;

    /// <summary>Leaves room for the rank under the leaderboard's button.</summary>
    private const float SideButtonGap = 28;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_LEVEL_COMPLETE, LevelComplete);
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_LEVEL_FAILED, LevelFailed);
    }

    /// <summary>
    /// Restart is a small square here because Next shares its row; the other two results use the
    /// wide RetryButton instead.
    /// </summary>
    private static SceneObject LevelComplete() => Ui.PopUp<LevelCompletePopUp>(popUp =>
    [
        LevelPanel(popUp, "ui.popup.levelcomplete.title",
            Stars(popUp).At(0, HeadY),
            popUp.restartButton = SquareButton("Restart", "Restart", Tone.Buy, popUp.RestartGame).At(-74, ButtonsY),
            popUp.nextButton = Ui.Button("Next", "ui.button.next", Tone.Go, popUp.NextButtonClicked).At(102, ButtonsY)),
        SideButtons(popUp.shareButton = ShareButton(popUp.ShareButtonClicked), popUp.rateButton = OnlineButtons.Rate()),
        DoubleCoins(popUp),
    ]);

    /// <summary>
    /// The icon starts without a picture, and the text under it starts with the key for the crash
    /// reason. Both are kept in fields so that another reason can be shown. The car suggestion is a
    /// sibling of the panel, since it has to sit directly under the pop-up's root.
    /// </summary>
    private static SceneObject LevelFailed() => Ui.PopUp<LevelFailedPopUp>(popUp =>
    [
        LevelPanel(popUp, "ui.popup.levelfailed.title",
            popUp.failReasonIcon = Ui.Picture(null, 84).At(0, HeadY + 14).Holding(
                popUp.failReasonText = Ui.Text("", 30, StripWidth).Tinted(Palette.RibbonBottom).At(0, -62).Translated(LocalizationConstants.UI_POPUP_LEVEL_FAILED_REASON + "crash")),
            popUp.restartButton = RetryButton(popUp.RestartGame)),
        SideButtons(popUp.rateButton = OnlineButtons.Rate()),
        DoubleCoins(popUp),
        CarSuggestion.Build(),
    ]);

    /// <summary>Hidden until a run without a level ends.</summary>
    public static GameOverPopUp GameOver() => Ui.PopUp<GameOverPopUp>(popUp =>
    [
        Panel("ui.popup.gameover.title",
            popUp.maxDistanceText = Counter(Ui.Caption("", 68, StripWidth).Tinted(Palette.Gold).At(0, HeadY + 14)),
            popUp.motivationLabel = Ui.Text("", 28, 400).At(0, HeadY - 46).Translated("ui.popup.gameover.motivation.level1"),
            CoinLine(popUp),
            BonusLine(popUp, "ui.popup.result.distancebonus"),
            HomeButton(popUp),
            RetryButton(popUp.RestartGame)),
        SideButtons(popUp.leaderboardUI = OnlineButtons.Leaderboard(), popUp.shareButton = ShareButton(popUp.ShareButtonClicked)),
        DoubleCoins(popUp),
    ]).Hidden().Require<GameOverPopUp>();

    /// <summary>
    /// The ribbon is 28 narrower than the panel and comes first in its list of children, before the
    /// parts of the particular result.
    /// </summary>
    private static SceneObject Panel(string titleKey, params IEnumerable<SceneObject> parts) =>
        Ui.Panel(PanelWidth, PanelHeight, [Ui.Ribbon(titleKey, PanelWidth - 28).CentredOn(Anchor.Top, 0, 18), .. parts]).At(0, PanelY);

    /// <summary>
    /// The coin and score fields hold whole lines, while coinText and scoreBonusText, set inside
    /// the two helpers, hold only the numbers on them.
    /// </summary>
    private static SceneObject LevelPanel(LevelResultPopUp popUp, string titleKey, params IEnumerable<SceneObject> ownParts)
    {
        SceneObject panel = Panel(titleKey,
        [
            popUp.coin = CoinLine(popUp),
            popUp.score = BonusLine(popUp, "ui.popup.result.starbonus"),
            popUp.backButton = HomeButton(popUp),
            .. ownParts,
        ]);
        // The title is looked up by name once the panel is complete, so the panel must keep a
        // child called Title. The operator at the end only quiets the compiler and checks nothing
        // at run time.
        popUp.title = panel.FindChild("Title")!;
        return panel;
    }

    /// <summary>
    /// The lit stars enter starList from left to right, all hidden. Each is held by its empty star
    /// and so shares its place and tilt: the outer two are 106 in size and turned 12 degrees in
    /// opposite directions, the middle one is 132 and upright.
    /// </summary>
    private static SceneObject Stars(LevelCompletePopUp popUp)
    {
        SceneObject row = Ui.Frame("Stars", StripWidth, 130);
        popUp.levelStarUI = row.Add<LevelCompleteStarUI>();
        foreach ((float x, float y, float size, float tilt) in new[] { (-118f, -12f, 106f, 12f), (0, 4, 132, 0), (118, -12, 106, -12) })
        {
            SceneObject star = Ui.Star(size).Named("Star").Hidden();
            row.Holding(Ui.Picture("Sprites/StarEmpty", size).At(x, y).Turned(tilt).Holding(star));
            popUp.levelStarUI.starList.Add(star);
        }
        return row;
    }

    private static SceneObject CoinLine(RunResultPopUp popUp) => Line("ui.popup.result.coins", popUp.coinText = Amount()).At(0, 16);

    private static SceneObject BonusLine(RunResultPopUp popUp, string key) => Line(key, popUp.scoreBonusText = Amount()).At(0, -46);

    /// <summary>
    /// The coin, 40 wide and 10 from the right edge, reaches 50 inwards; the amount ends at 60, so
    /// 10 units stay free between them.
    /// </summary>
    private static SceneObject Line(string key, SceneObject amount) => Ui.Strip(StripWidth).Holding(
        Ui.Text("", 25, 250).Aligned(TextAlign.Left).At(Anchor.Left, 22).Translated(key),
        amount.At(Anchor.Right, -60),
        Ui.Coin(40).At(Anchor.Right, -10));

    private static ScoreAnimatorUI Amount() => Counter(Ui.Text("", 28, 100).Aligned(TextAlign.Right));

    /// <summary>
    /// The animator is added to the label's own object, so the returned component can be both
    /// stored in a field and placed like the label.
    /// </summary>
    private static ScoreAnimatorUI Counter(Label label) => label.Object.Add(new ScoreAnimatorUI { targetLabel = label });

    private static Button SquareButton(string name, string icon, Tone tone, Action clicked) =>
        Ui.IconButton(name, icon, tone, clicked).Sized(SmallButton, Ui.ButtonHeight);

    private static Button HomeButton(RunResultPopUp popUp) => SquareButton("Home", "Home", Tone.Navigate, popUp.BackToMenuButonClicked).At(-176, ButtonsY);

    /// <summary>
    /// Centred on 51 and 338 wide, it runs from -118 to 220 and so ends level with the 440-wide
    /// strips. The home button, 88 wide around -176, ends at -132, which leaves a gap of 14.
    /// </summary>
    private static Button RetryButton(Action clicked) => Ui.Button("Restart", "Restart", "ui.popup.result.retry", Tone.Buy, clicked, 338).At(51, ButtonsY);

    private static Button ShareButton(Action clicked) => Ui.IconButton("Share", "Share", Tone.Navigate, clicked);

    /// <summary>
    /// With the pivot at its top, the column starts half a button above SideButton, so the middle
    /// of the first button falls on that point. Further buttons extend downwards without moving the
    /// first.
    /// </summary>
    private static SceneObject SideButtons(params IEnumerable<SceneObject> buttons)
    {
        SceneObject column = Ui.Stack(Axis.Vertical, SideButtonGap, buttons).At(SideButton.X, SideButton.Y + Ui.ButtonHeight / 2);
        column.Box.Pivot = Anchor.Top;
        return column;
    }

    private static SceneObject DoubleCoins(RunResultPopUp popUp) => (popUp.rewardedVideoButton = OnlineButtons.DoubleCoins()).At(0, -282);
}
