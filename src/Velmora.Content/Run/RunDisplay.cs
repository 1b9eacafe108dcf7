/*
 * Builds the canvas over a run and connects it to the run's logic. GameScene passes in the rally,
 * the targets and the pen it has just made, and Build fills the rally's and the targets' UI fields
 * while it creates the parts. Small helpers make one part each and attach the component that
 * drives it. Several parts start hidden, with their component on a visible parent.
 */
namespace Velmora.Content;

/// <summary>Everything shown over a run. It keeps to the top and to the left, because the player draws on the right.</summary>
internal static class RunDisplay
{
    private const float StarSpacing = 46;
    private const float StarSize = 44;
    private const float SecondRow = -92;

    public static SceneObject Build(StartRally rally, GameTargetController targets, LineDrawController pen)
    {
        // The distance display is made first because the top bar takes it in. The fuel display is
        // the reverse: the bar makes its own, so it can be looked up only once the bar is built.
        SceneObject topBar = TopBar.Build(rally.distanceUI = Distance());
        rally.fuelUI = topBar.FindInChildren<FuelUI>();
        return Ui.Canvas(
            topBar,
            rally.levelStarPanel = Stars(),
            LevelNumber(),
            PauseButton(),
            targets.targetUI = TargetPanel.Build().At(Anchor.TopLeft, 36, SecondRow),
            Countdowns(rally).At(Anchor.TopRight, -Ui.Margin, SecondRow - 4),
            Ui.Row(BoosterShop.OpenButton(), ClearButton(pen), rally.magnetUI = MagnetSign()).Named("Tools").At(Anchor.BottomLeft, Ui.Margin, Ui.Margin),
            LowFuelWarning(),
            rally.resumeRibbonUI = Ribbon(),
            rally.gameOverPopUp = ResultScreens.GameOver());
    }

    private static DistanceUI Distance()
    {
        Label metres = Ui.Caption("", 46, 280).Named("Distance").At(Anchor.Top, 0, -16);
        return metres.Object.Add(new DistanceUI { distanceText = metres, showsUnit = true });
    }

    /// <summary>
    /// Returns the controller rather than the row, so that the caller can store it in the rally and
    /// place it on the canvas in one expression. The tag on the row lets other code find it.
    /// </summary>
    private static LevelStarPanelController Stars()
    {
        var panel = new LevelStarPanelController();
        SceneObject row = Ui.Frame("Stars", 3 * StarSpacing, StarSize).CentredOn(Anchor.Top, 0, -100).With(panel);
        row.Tag = VelmoraConstants.TAG_STAR_TARGET;
        // The places -1, 0 and 1 give x = -46, 0 and 46, so starList runs from left to right.
        for (int place = -1; place <= 1; place++)
        {
            panel.starList.Add(Ui.Star(StarSize).Hidden());
            // A dark star marks each place, and the hidden lit star just added to the list goes
            // over it at the same spot.
            row.Holding(Ui.Star(StarSize).Tinted(Rgba.Black.Faded(0.3f)).At(place * StarSpacing, 0), panel.starList[^1].At(place * StarSpacing, 0));
        }

        return panel;
    }

    private static SceneObject LevelNumber()
    {
        // The pause button starts at -ButtonsWidth from the right edge; going one button size and
        // 18 further left puts the number beside it.
        Label number = Ui.Caption("", 26, 160).Aligned(TextAlign.Right).Named("LevelNumber")
            .At(Anchor.TopRight, -TopBar.ButtonsWidth - TopBar.ButtonSize - 18, -30);
        return number.With(new LevelUI { level = number });
    }

    private static SceneObject PauseButton()
    {
        var pause = new PauseButtonUI();
        return Ui.IconButton("Pause", "Pause", Tone.Buy, pause.PauseButtonClicked, TopBar.ButtonSize)
            .At(Anchor.TopRight, -TopBar.ButtonsWidth, TopBar.ButtonTop).With(pause);
    }

    private static SceneObject ClearButton(LineDrawController pen)
    {
        var clear = new ClearLineUI { drawController = pen };
        return Ui.IconButton("ClearLines", "Eraser", Tone.Navigate, clear.ClearAllLines).With(clear);
    }

    /// <summary>
    /// MagnetUI sits on the frame and not on the sign, so hiding the sign leaves the component's
    /// own object visible and the tool row's spacing unchanged.
    /// </summary>
    private static MagnetUI MagnetSign()
    {
        SceneObject sign = Ui.Pill(64, 64).Holding(Ui.Picture("Sprites/MagnetIcon", 50)).Hidden();
        return Ui.Frame("Magnet", 64, 64, sign).Add(new MagnetUI { background = sign });
    }

    private static SceneObject Countdowns(StartRally rally)
    {
        (SceneObject finish, Label toFinish) = Countdown("ToFinish", "Sprites/FinishIcon");
        (SceneObject best, Label toBest) = Countdown("ToBest", "Sprites/TrophyIcon");
        (SceneObject reward, Label toReward) = Countdown("ToReward", "Sprites/GiftIcon");
        // These two components sit on their own pills, unlike the reward's, which is given its
        // pill as coinImage.
        rally.photoFinishUI = finish.Add(new PhotoFinishCountdownUI { countdownLabel = toFinish });
        rally.maxDistanceUI = best.Add(new MaxDistanceCountdownUI { countdownLabel = toBest });
        rally.coinRewardCountdownUI = new CoinRewardCountdownUI { countdownLabel = toReward, coinImage = reward };

        // The reward's countdown hides its pill and must go on running, so it sits on the column.
        return Ui.Stack(Axis.Vertical, 10, finish, best, reward).Named("Countdowns").With(rally.coinRewardCountdownUI);
    }

    /// <summary>
    /// Returns the pill for the layout and the label inside it for the component that writes the
    /// distance.
    /// </summary>
    private static (SceneObject Pill, Label Metres) Countdown(string name, string icon)
    {
        Label metres = Ui.Caption("", 24, 84).Aligned(TextAlign.Right).At(Anchor.Right, -16);
        return (Ui.Pill(132, 38).Named(name).Holding(Ui.Picture(icon, 44).CentredOn(Anchor.Left, 10), metres), metres);
    }

    /// <summary>
    /// The text starts hidden, and LowFuelUI sits on the frame around it, so it stays on a visible
    /// object while there is nothing to warn of.
    /// </summary>
    private static SceneObject LowFuelWarning()
    {
        LocalizedUI text = Ui.Caption("", 64, 680).InCapitals().Tinted(Palette.Gold).Translated(LocalizationConstants.UI_FUEL_LOW).Hidden();
        return Ui.Frame("LowFuel", 680, 80, text).CentredOn(Anchor.Bottom, 0, 64).With(new LowFuelUI { lowFuelText = text });
    }

    private static ResumeRibbonUI Ribbon()
    {
        // A radius of 64 is half the height of 128, which makes the band's ends half circles. Band
        // and word are hidden separately, so ResumeRibbonUI has to show both.
        Plate band = Ui.Plate(Palette.Ink.Faded(0.8f), 620, 128, cornerRadius: 64).Hidden();
        LocalizedUI word = Ui.Caption("", 84, 520).InCapitals().Translated(LocalizationConstants.UI_RESUME_RIBBON_READY).Hidden();
        return Ui.Group("ResumeRibbon", band, word).At(0, 150).Add(new ResumeRibbonUI { grid = band, ribbonText = word });
    }
}
