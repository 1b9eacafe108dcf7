/*
 * Unlocks one car for a player who has shared the game and has also either invited a friend or
 * liked its page. Start runs Prepare, which waits for the remote settings and picks the car, or
 * removes the pop-up when there is nothing to offer. The buttons send requests whose callbacks
 * lead to Meet, which sets a flag, refreshes the ticks and tries UnlockCar. The flags live in
 * DataManager.Common, so the requirements can be met in different showings.
 */
namespace Velmora.Game;

/// <summary>Gives the share car to a player who has both shared the game and brought a friend to it.</summary>
/// <remarks>An answer counts also when it comes after the pop-up has closed.</remarks>
public sealed class UnlockWithSharePopUp : PopUpBase
{
    private static readonly Vector2 FireworkPosition = new(0, -2);

    public UnlockWithSharePopUpState popUpState;
    public CarSelectionController? carSelectionController;
    public int selectedCarId;
    public List<SceneObject> stateList = [];
    public SceneObject likeTick = null!;
    public SceneObject shareTick = null!;
    public Picture carPicture = null!;

    private SceneObject? particle;

    public event Action? carUnlocked;

    private static CommonData Common => DataManager.Common;

    private static bool IsSecondRequirementMet => Common.isFriendInvited || Common.isLikedOnFacebook;

    public void ShareAndUnlockCar()
    {
        if (!SocialManager.Instance.IsLoggedIn())
        {
            // The share is not resumed after the login; the player has to press the button again.
            FBLoginPopUp.Offer("UnlockCar");
            return;
        }

        SocialManager.Instance.ShareFeedOnFacebook(VelmoraConstants.FACEBOOK_SHARE_MESSAGE_DOWNLOAD, isShared =>
        {
            LogWithState(VelmoraLogConstants.EVENT_SHARE_AND_UNLOCK_CAR + isShared);
            if (!isShared)
                return;
            AchievementManager.Instance.DataInputForTask(TaskTypes.ShareResult, 1);
            CountShare("Facebook");
        });
    }

    public void GooglePlusShare()
    {
        LogWithState(VelmoraLogConstants.EVENT_SHARE_ON_GOOGLE_PLUS);
        SocialManager.Instance.ShareOnGooglePlay(_ => CountShare("GooglePlay"));
    }

    public void InviteFriends()
    {
        LogWithState(VelmoraLogConstants.EVENT_UNLOCK_CAR_INVITE_FRIENDS);
        ShareHelper.InviteFriends((isSent, count) =>
        {
            // An invite sent to nobody does not meet the requirement.
            if (isSent && count > 0)
                Meet(ref Common.isFriendInvited);
        });
    }

    public void LikeUs()
    {
        LogWithState(VelmoraLogConstants.EVENT_UNLOCK_CAR_LIKE_US);
        SocialManager.Instance.LikeOnFacebook(_ => Meet(ref Common.isLikedOnFacebook));
    }

    public void UnlockCar()
    {
        // Meet calls this after each requirement, so it must do nothing while one is missing, and
        // nothing again once the car is unlocked.
        if (!Common.isSharedOnFacebook || !IsSecondRequirementMet || Common.IsCarUnlocked(selectedCarId))
            return;

        Common.AddUnlockedCar(selectedCarId);
        // The controller is optional, and it may be gone when a late answer arrives.
        carSelectionController.Alive()?.UnlockSpecificCar(selectedCarId);
        LogWithState(VelmoraLogConstants.EVENT_UNLOCK_CAR_SHARE_AND_LIKE);
        carUnlocked?.Invoke();
        ClosePopUp();
    }

    public void RefreshUI()
    {
        shareTick.Active = Common.isSharedOnFacebook;
        likeTick.Active = IsSecondRequirementMet;
        if (CarManager.Instance.IsCarUnlocked(selectedCarId))
            Object.DestroyNow();
    }

    protected override void Start() => Run(Prepare());

    protected override void Deactivated()
    {
        base.Deactivated();
        particle?.Destroy();
    }

    private IEnumerator<Wait> Prepare()
    {
        if (!FirebaseManager.IsManagerReady())
            yield return FirebaseManager.WaitForActivation();

        ShareInfo offer = FirebaseManager.Tuning.ShareInfo;
        // A disabled offer or an unknown car id removes the pop-up before Init.
        if (!offer.Enable || CarManager.Instance.GetCar(offer.CarId) is not { } car)
        {
            Object.DestroyNow();
            yield break;
        }

        selectedCarId = car.Id;
        carPicture.Sprite = Sprite.Find($"Sprites/Cars/{car.PrefabName}/Thumbnail");
        carSelectionController ??= Scene.Find<CarSelectionController>();
        stateList.ShowOnly((int)popUpState);
        RefreshUI();
        // RefreshUI destroys the pop-up when the car is already unlocked; going on would start a
        // firework for a pop-up that is gone.
        if (IsGone)
            yield break;

        Init();
        particle = VelmoraUtilities.AddParticle(VelmoraPrefabConstants.PARTICLE_FIREWORK, FireworkPosition);
    }

    private void CountShare(string method)
    {
        LogManager.LogShare(method, "ShareLink", "Link", "1");
        Meet(ref Common.isSharedOnFacebook);
    }

    /// <summary>
    /// Takes the flag by reference so that one method serves all three. The refresh comes before
    /// the unlocking because RefreshUI destroys the pop-up outright for an unlocked car, whereas
    /// UnlockCar closes it in the normal way.
    /// </summary>
    private void Meet(ref bool requirement)
    {
        requirement = true;
        RefreshUI();
        UnlockCar();
    }

    private void LogWithState(string eventName) => LogManager.LogCustom(eventName, ("PopUpState", popUpState.ToString()));
}
