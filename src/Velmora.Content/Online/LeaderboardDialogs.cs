/*
 * Builds the leaderboard dialog, the templates for its rows and spacer, and the pop-ups for
 * signing in and for changing the name. The dialog holds two panels in the same place, one for the
 * whole world and one for friends, each with its own list and notes. The lists are built empty;
 * rows and spacers are catalog templates of their own. Clicks go to the pop-up classes, which find
 * the parts they need in their fields.
 */
namespace Velmora.Content;

/// <summary>The boards, their rows, and the two pop-ups on the way to them.</summary>
internal static class LeaderboardDialogs
{
    private const float BoardWidth = 720;
    private const float ListWidth = 640;
    private const float ListHeight = 310;
    private const float RowHeight = 48;
    private const float TabWidth = 312;
    private const float TabHeight = 60;
    /// <summary>
    /// (640 - 312) / 2 = 164, so tabs centred at -164 and 164 reach the list's outer edges and
    /// leave a gap of 16 between them.
    /// </summary>
    private const float TabX = (ListWidth - TabWidth) / 2;
    private const float FooterHeight = 66;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_LEADERBOARD, Boards);
        catalog.AddTemplate(VelmoraPrefabConstants.PREFAB_LEADERBOARD_ITEM, Row);
        catalog.AddTemplate(VelmoraPrefabConstants.PREFAB_LEADERBOARD_ITEM_SPACE, Spacer);
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_LEADERBOARD_ACTIVATE, Activate);
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_CHANGE_NAME, ChangeName);
    }

    /// <summary>
    /// The frame is 60 + 12 + 310 = 382 high, so the tabs at its top and the list at its bottom
    /// stand 12 apart. Both panels fill this one frame, and nothing here hides either of them.
    /// </summary>
    private static SceneObject Boards() => Ui.Dialog<LeaderboardPopUp>("ui.popup.leaderboard.title", popUp =>
    [
        popUp.mapName = Ui.Text("", 26).InCapitals().Translated(""),
        Ui.Frame("Tabs", ListWidth, TabHeight + 12 + ListHeight,
            popUp.worldWidePanel = Panel(popUp, worldWideTone: Tone.Navigate, friendsTone: Tone.Idle).Named("WorldWidePanel"),
            popUp.friendPanel = Panel(popUp, worldWideTone: Tone.Idle, friendsTone: Tone.Navigate).Named("FriendPanel")),
        Ui.Row(
            Ui.Button("Invite", "Invite", "ui.popup.leaderboard.invite", Tone.Buy, popUp.InviteFriendsButtonClicked, TabWidth, FooterHeight),
            Ui.Button("ShareRank", "Share", "ui.popup.leaderboard.share", Tone.Go, popUp.ShareRankButtonClicked, TabWidth, FooterHeight)),
    ], close: popUp => popUp.ClosePopUp(), width: BoardWidth);

    // Each panel has both tabs, with its own lit.
    private static LeaderboardPanel Panel(LeaderboardPopUp popUp, Tone worldWideTone, Tone friendsTone)
    {
        // Made first because the layout below places its rows and notes. At 48 high and 6 apart,
        // five rows take 264 of the 294 that the scroll view shows, and a sixth is cut off.
        var panel = new LeaderboardPanel
        {
            rows = Ui.Stack(Axis.Vertical, 6).Named("Rows"),
            emptyNote = Note("Sprites/TrophyIcon", "ui.popup.leaderboard.empty"),
            offlineNote = Note("Sprites/Online/Offline", "ui.popup.leaderboard.offline"),
        };
        return Ui.Group("Panel",
            Ui.Button("WorldWide", "Globe", "ui.popup.leaderboard.worldwide", worldWideTone, popUp.WorldWideButtonClicked, TabWidth, TabHeight).At(Anchor.Top, -TabX),
            Ui.Button("Friends", "Friends", "ui.popup.leaderboard.friends", friendsTone, popUp.FriendsButtonClicked, TabWidth, TabHeight).At(Anchor.Top, TabX),
            Ui.Strip(ListWidth, ListHeight).At(Anchor.Bottom).Holding(
                Ui.Scroll(Axis.Vertical, ListWidth, ListHeight - 16, panel.rows), panel.emptyNote, panel.offlineNote)).Add(panel);

        // Both notes start hidden and lie over the list in the same strip, so the panel has to
        // show the one that applies.
        static SceneObject Note(string picture, string key) => Ui.Column(Ui.Picture(picture, 170, 130), Ui.Message(key)).Hidden();
    }

    /// <summary>
    /// The parts share a width of 620: the rank takes the first 96, the name runs from 104 to 454,
    /// the score from 464 to 576, and the unit stands to the right of it. Widening one of them
    /// means moving its neighbours.
    /// </summary>
    private static SceneObject Row()
    {
        // The medal and the rank number share one frame, so they lie on the same spot. The medal
        // has no picture yet; medalPaths lists gold, silver and bronze in the order of the first
        // three ranks.
        var row = new LeaderboardItemUI
        {
            Background = Ui.Plate(Rgba.White, ListWidth - 20, RowHeight),
            medal = Ui.Picture(null, RowHeight - 2),
            medalPaths = ["Sprites/Online/MedalGold", "Sprites/Online/MedalSilver", "Sprites/Online/MedalBronze"],
            rankLabel = Ui.Text("", 24, 84),
            friendNameLabel = Ui.Text("", 26, 350).Aligned(TextAlign.Left).At(Anchor.Left, 104),
            scoreLabel = Ui.Text("", 28, 112).Aligned(TextAlign.Right).At(Anchor.Right, -44),
        };
        return row.Background.Holding(
            Ui.Frame("Rank", 96, RowHeight, row.medal, row.rankLabel).At(Anchor.Left),
            row.friendNameLabel,
            row.scoreLabel,
            Ui.Text("m", 20, 24).At(Anchor.Right, -16, -3)).With(row);
    }

    /// <summary>
    /// Range takes a start and a count, so it gives -1, 0 and 1, and the dots lie at -22, 0 and 22.
    /// A corner radius of half their size makes them round.
    /// </summary>
    private static SceneObject Spacer() =>
        Ui.Frame("Spacer", ListWidth, 22, Enumerable.Range(-1, 3).Select(dot => Ui.Plate(Palette.FadedInk, 10, 10, 5).Object.At(dot * 22, 0)));

    /// <summary>
    /// Neither button has a click handler here. The pop-up gets both through cancelButton and
    /// okButton, and their action has to come from there, so these assignments must stay.
    /// </summary>
    private static SceneObject Activate() => Ui.Dialog<LeaderboardActivatePopUp>("ui.popup.leaderboard.friends", popUp =>
    [
        SocialDialogs.FriendsPicture(),
        Ui.Message("ui.popup.leaderboardactivate.message"),
        Ui.Row(
            popUp.cancelButton = Ui.CancelButton(clicked: null),
            popUp.okButton = Ui.Button("SignIn", "ui.popup.login.signin", Tone.Go, clicked: null)),
    ]);

    /// <summary>
    /// The name field and the OK button share one handler, so a name can be confirmed from either.
    /// </summary>
    private static SceneObject ChangeName() => Ui.Dialog<ChangeNamePopUp>("ui.popup.changename.title", popUp =>
    [
        Ui.Message("ui.popup.changename.message"),
        popUp.inputField = Ui.NameField(popUp.OkButtonClicked),
        Ui.Row(
            popUp.cancelButton = Ui.CancelButton(popUp.CloseButtonClicked),
            popUp.okButton = Ui.Button("Ok", "ui.button.ok", Tone.Go, popUp.OkButtonClicked)),
    ]);
}
