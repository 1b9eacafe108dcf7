/*
 * Leaves opening, holding and closing to its base class and adds the log events around them.
 */
namespace Velmora.Game;

/// <summary>The booster shop. The run waits while it is open.</summary>
public sealed class BoosterPopUp : PopUpBase
{
    public override BackKeyAction OnBackKey => BackKeyAction.Close;

    protected override Hold HoldsWhileOpen => Hold.Time | Hold.Drawing;

    public override void ResetPopUp()
    {
        base.ResetPopUp();
        LogManager.LogCustom(VelmoraLogConstants.EVENT_BOOSTER_POPUP_START);
    }

    /// <summary>
    /// The close event belongs to this button: BoosterButtonUI calls ClosePopUp directly after a
    /// sale.
    /// </summary>
    public void CloseButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_BOOSTER_POPUP_CLOSE);
        ClosePopUp();
    }
}
