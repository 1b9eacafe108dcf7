/*
 * Builds two sign-in dialogs, the dialog whose tasks unlock a car, and a friends picture that
 * other classes can use. Each builder's lambda wires buttons to the pop-up it receives and fills
 * that pop-up's fields. The unlock dialog reads the service configuration while it is built, picks
 * one of two sets of task buttons, and lays both sets over the same pair of task strips.
 */
using Velmora.Services;

namespace Velmora.Content;

/// <summary>Signing in to the social network, and the car that sharing unlocks.</summary>
internal static class SocialDialogs
{
    private const float TaskWidth = 560;
    private const float TaskHeight = 78;
    /// <summary>
    /// Half the distance between the centres of the two task rows. At 45 and -45, strips 78 high
    /// leave 12 units between them, and the frame's height of 2 * 45 + 78 = 168 encloses both.
    /// </summary>
    private const float TaskY = 45;
    private const float TaskButton = 62;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_FB_LOGIN, LoginOffer);
        catalog.AddTemplate(ServiceScreens.SignInTemplate, SignIn);
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_SHARE_AND_UNLOCK_CAR, ShareAndUnlock);
    }

    public static SceneObject FriendsPicture() => Ui.Picture("Sprites/Online/Friends", 300, 160);

    private static SceneObject LoginOffer() => Ui.Dialog<FBLoginPopUp>("ui.popup.leaderboard.friends", popUp =>
    [
        FriendsPicture(),
        Ui.Message("ui.popup.login.message", lines: 3),
        Ui.Row(
            Ui.CancelButton(popUp.CancelButtonClicked),
            Ui.Button("SignIn", "ui.popup.login.signin", Tone.Go, popUp.LoginFacebook)),
    ]);

    /// <summary>
    /// Cancel is built without a handler and kept in cancelButton, through which one can be
    /// attached.
    /// </summary>
    private static SceneObject SignIn() => Ui.Dialog<SignInPopUp>("ui.popup.signin.title", popUp =>
    [
        Ui.Message("ui.popup.signin.message", lines: 3),
        popUp.inputField = Ui.NameField(popUp.SignInClicked),
        popUp.refusalText = Ui.Text("", 24).Tinted(Tone.Stop.Lip).Translated(""),
        Ui.Row(
            popUp.cancelButton = Ui.CancelButton(clicked: null),
            Ui.Button("Confirm", "ui.popup.login.signin", Tone.Go, popUp.SignInClicked)),
    ]);

    private static SceneObject ShareAndUnlock() => Ui.Dialog<UnlockWithSharePopUp>("ui.popup.shareunlock.title", popUp =>
    {
        // The second way to meet each requirement is a web page, so it is offered only where those pages exist.
        ServiceConfiguration links = Outside.Services.Configuration;
        // Both settings must be filled in: with only one of them the state is Normal.
        bool hasPages = links.SecondNetworkSharer.Length > 0 && links.SocialPage.Length > 0;
        popUp.popUpState = hasPages ? UnlockWithSharePopUpState.Detailed : UnlockWithSharePopUpState.Normal;
        // Both groups are built whatever the state. Share and Invite run once for each, so each
        // group owns its pair of buttons.
        popUp.stateList =
        [
            Ui.Group("Normal", Share(), Invite()),
            Ui.Group("Detailed", Share(), Invite(),
                TaskAction("SecondNetwork", "Globe", Tone.Navigate, popUp.GooglePlusShare, TaskY, column: 1),
                TaskAction("Like", "Like", Tone.Navigate, popUp.LikeUs, -TaskY, column: 1)),
        ];
        return
        [
            popUp.carPicture = Ui.Picture(null, 340, 190),
            Ui.Message("ui.popup.shareunlock.message", lines: 1),
            Ui.Frame("Tasks", TaskWidth, 2 * TaskY + TaskHeight,
            [
                Task("ui.popup.shareunlock.share", out popUp.shareTick).At(0, TaskY),
                Task("ui.popup.shareunlock.invite", out popUp.likeTick).At(0, -TaskY),
                .. popUp.stateList,
            ]),
        ];

        SceneObject Share() => TaskAction("Share", "Share", Tone.Go, popUp.ShareAndUnlockCar, TaskY, column: 0);
        SceneObject Invite() => TaskAction("Invite", "Invite", Tone.Go, popUp.InviteFriends, -TaskY, column: 0);
    }, close: popUp => popUp.ClosePopUp(), width: TaskWidth + 80);

    private static SceneObject Task(string key, out SceneObject tick)
    {
        tick = Ui.Tick(58);
        return Ui.Strip(TaskWidth, TaskHeight).Holding(
            Ui.Plate(Rgba.White, 44, 44, 22, outlined: true).At(Anchor.Left, 18).Holding(tick),
            Ui.Text("", 28, 320).Aligned(TextAlign.Left).At(Anchor.Left, 80).Translated(key));
    }

    /// <summary>
    /// Columns count from the right edge: column 0 sits at -10 and column 1 at -10 - 72 = -82,
    /// which leaves 10 units between buttons 62 wide.
    /// </summary>
    private static SceneObject TaskAction(string name, string icon, Tone tone, Action clicked, float y, int column) =>
        Ui.IconButton(name, icon, tone, clicked, TaskButton).At(Anchor.Right, -10 - column * (TaskButton + 10), y);
}
