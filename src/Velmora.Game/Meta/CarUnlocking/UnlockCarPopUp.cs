/*
 * Shows the price and picture of one car and buys it through the scene's CarSelectionController.
 * Start reads carId, so the id must be set before then. Both buttons close the pop-up, but the
 * achievement, sound and firework follow only a purchase that went through.
 */
namespace Velmora.Game;

/// <summary>Asks whether to buy a car for coins.</summary>
public sealed class UnlockCarPopUp : PopUpBase
{
    public int carId;
    public LocalizedUI description = null!;

    /// <summary>Where the car is shown in its true colours.</summary>
    public SceneObject? thumbnailParent;

    private readonly Lookup<CarSelectionController> carSelectionController = new();

    public override BackKeyAction OnBackKey => BackKeyAction.Close;

    public void UnlockCar()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_UNLOCK_CAR_OK);
        // BuySpecificCar decides whether the car is bought; after a refusal the pop-up closes
        // without any celebration.
        if (carSelectionController.Required.BuySpecificCar(carId))
        {
            AchievementManager.Instance.DataInputForTask(TaskTypes.UnlockXCars, 1);
            AudioManager.Instance.PlayAudioEffect(AudioConstants.AUDIO_KEY_EFFECT_WOOHOO);
            VelmoraUtilities.AddParticle(VelmoraPrefabConstants.PARTICLE_FIREWORK, Vector2.Zero);
        }

        ClosePopUp();
    }

    public void CloseButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_UNLOCK_CAR_OK);
        ClosePopUp();
    }

    protected override void Start()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_UNLOCK_CAR_STARTED);
        // For an unknown car the price text and picture are left as they are, and the pop-up stays
        // open.
        if (CarManager.Instance.GetCar(carId) is not { } carInfo)
            return;

        description.RefreshText(null, "Price", OrvennUtilities.ToFormattedThousands(carInfo.GetPrice()));
        if (thumbnailParent is not null)
            OrvennUtilities.CreateUIPrefab(VelmoraPrefabConstants.PREFAB_THUMBNAIL_BASE + carInfo.PrefabName, thumbnailParent);
    }
}
