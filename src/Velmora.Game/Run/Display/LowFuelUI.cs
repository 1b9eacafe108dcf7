/*
 * Listens to inventory changes and shows or hides the warning text as the fuel value crosses the
 * low limit.
 */
namespace Velmora.Game;

/// <summary>The throbbing warning that the tank is low, or empty.</summary>
public sealed class LowFuelUI : InventorySubscriber
{
    private const float PulseScale = 0.5f;
    private const float PulseSeconds = 1;
    private const float SlowMotion = 0.5f;

    public required LocalizedUI lowFuelText;

    private bool isPlaying;

    public override void InventoryRefreshed(InventoryItemType type, int value, int oldValue)
    {
        if (type != InventoryItemType.Fuel)
            return;

        // At half speed or slower the warning stays hidden, even with low fuel.
        ActivateEffect(value < VelmoraConstants.FUEL_LOW_LIMIT && GameTime.Scale > SlowMotion);
        lowFuelText.RefreshText(value > 0 ? LocalizationConstants.UI_FUEL_LOW : LocalizationConstants.UI_FUEL_IS_OVER);
    }

    public void ActivateEffect(bool activate)
    {
        lowFuelText.Object.Active = activate;
        // The pulse is started once on the component's own object; later calls only switch the
        // text, so pulses do not pile up.
        if (!activate || isPlaying)
            return;

        isPlaying = true;
        Animate.Scale(Object, PulseScale, PulseSeconds).Yoyo();
    }
}
