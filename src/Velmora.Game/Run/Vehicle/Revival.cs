namespace Velmora.Game;

/// <summary>A run's one second chance: the offer, and the way from the wreck back onto the road.</summary>
internal sealed class Revival(CarController car)
{
    private const float FuelShare = 0.75f;

    public bool isRevived { get; private set; }

    /// <summary>From the offer until it is declined or the car drives on.</summary>
    public bool IsUnderWay { get; private set; }

    public void Reset() => isRevived = IsUnderWay = false;

    /// <param name="otherwise">Ends the run, when it has not earned the offer or the player lets it pass.</param>
    public void Offer(Action otherwise)
    {
        if (isRevived || !RunAdverts.CanOfferContinue(car.DistanceUI.Distance))
        {
            otherwise();
            return;
        }

        IsUnderWay = true;
        car.CarCollider.Enabled = false;
        SceneObject offer = PopUpManager.Instance.CreatePoolablePopUp(VelmoraPrefabConstants.POPUP_WATCH_AND_CONTINUE);
        offer.Require<WatchAndContinuePopUp>().continueCallback = isAccepted =>
        {
            IsUnderWay = isAccepted;
            if (isAccepted)
                Revive();
            else
                otherwise();
        };
    }

    /// <summary>The nearest revive point that is not behind the wreck, or the wreck's own place when there is none.</summary>
    private static Vector2 NearestPointAhead(Vector2 wreck) =>
        Scene.FindAllTagged(VelmoraConstants.TAG_REVIVE_POINT)
            .SelectMany(marker => marker.Get<EdgeCollider>()?.Points.Select(marker.ToWorld) ?? [])
            .Where(point => point.X >= wreck.X)
            .DefaultIfEmpty(wreck)
            .MinBy(point => Vector2.DistanceSquared(point, wreck));

    private void Revive()
    {
        Vector2 position = NearestPointAhead(car.Object.Position);
        Scene.FindAll<RockGenerator>().ForEach(generator => generator.DestroyAllRocks());
        car.ResumeCarPhysics(true);
        car.Rig.Park(then: () => SetDownAt(position));
    }

    private void SetDownAt(Vector2 position)
    {
        car.Object.Position = position;
        car.DrawController.ClearAllLines("GameOver");
        car.DrawController.AddReviveLineToPosition(position);
        car.Rig.Steady();
        InventoryManager.Instance.IncreaseInventoryItem(InventoryItemType.Fuel, (int)(car.carInfo.FuelCapacity * FuelShare));
        AchievementManager.Instance.DataInputForTask(TaskTypes.ContinueXTimes, 1);
        car.Ribbon.RestartResumeRibbon(DriveOn);
    }

    private void DriveOn()
    {
        (IsUnderWay, isRevived) = (false, true);
        car.ResumeCarPhysics(true);
        car.Rig.Reassemble();
        car.CarCollider.Enabled = true;
        car.CarFlipController.CountFromUpright();
        car.RagdollGenerator?.RegenerateCharacter();
    }
}
