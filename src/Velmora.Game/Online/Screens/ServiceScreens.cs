/*
 * Puts adverts, sign-in questions and notices from the services on one canvas. Install spawns that
 * canvas and registers the same component as all three presenters, so it has to run before a
 * service has something to show. Dialogs are created under this component and get the caller's
 * callback directly, while a notice has no answer to give.
 */
using Velmora.Services;

namespace Velmora.Game;

/// <summary>Shows what the services have to show. Its canvas lies over every scene and outlives it, so each dialog gets to answer.</summary>
public sealed class ServiceScreens : Component, IAdvertPresenter, ISignInPresenter, INoticePresenter
{
    public const string AdvertTemplate = "PopUps/AdvertPopUp";
    public const string SignInTemplate = "PopUps/SignInPopUp";
    public const string NoticeTemplate = "Prefabs/Notice";

    private const int CanvasOrder = 50;

    private SceneObject? shownNotice;

    public static void Install()
    {
        var screens = new ServiceScreens();
        new SceneObject("_ServiceScreens") { OutlivesScenes = true }.With(new Canvas { Order = CanvasOrder }, screens).Spawn();

        Presenters presenters = Outside.Services.Presenters;
        (presenters.Adverts, presenters.SignIn, presenters.Notices) = (screens, screens, screens);
    }

    public void ShowAdvert(AdvertFormat format, TimeSpan countdown, Action<bool> onClosed) =>
        OrvennUtilities.CreatePopUp(AdvertTemplate, this).Require<AdvertPopUp>().Play(format, countdown, onClosed);

    public void AskAccountName(string suggestedName, ServiceErrorKind? refusal, Action<string?> onAnswered) =>
        OrvennUtilities.CreatePopUp(SignInTemplate, this).Require<SignInPopUp>().Ask(suggestedName, refusal, onAnswered);

    public void ShowNotice(Notice notice)
    {
        // The earlier notice goes at once, so that two lines do not overlap.
        shownNotice?.DestroyNow();
        shownNotice = Assets.Spawn(NoticeTemplate, this);
        shownNotice.Require<NoticeUI>().Show("ui.notice." + notice.ToString().ToLowerInvariant());
    }
}
