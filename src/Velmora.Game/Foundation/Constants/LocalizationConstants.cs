/*
 * Lists translation keys as dotted paths, some complete and some prefixes that the caller
 * finishes. A value must match its key in the translations exactly, so both have to change
 * together.
 */
namespace Velmora.Game;

/// <summary>Translation keys used in code. A key ending in a dot is completed with a lower-case enumeration name.</summary>
public static class LocalizationConstants
{
    public const string UI_BASE = "ui.";
    public const string UI_POPUP_BASE = "ui.popup.";
    public const string UI_TWEEN_BASE = "ui.tween.";

    public const string UI_CARINFO_BASE = "ui.carinfo.";
    /// <summary>
    /// Equal to UI_CARINFO_BASE followed by "price", so moving the car keys to another prefix means
    /// changing both values.
    /// </summary>
    public const string UI_CARINFO_PRICE = "ui.carinfo.price";
    public const string UI_MAPSELECTION_TITLE = "ui.mapselection.title.";
    public const string UI_RESUME_RIBBON_READY = "ui.ribbon.resume.ready";
    public const string UI_RESUME_RIBBON_SET = "ui.ribbon.resume.set";
    public const string UI_RESUME_RIBBON_GO = "ui.ribbon.resume.go";
    /// <summary>
    /// A prefix: a reason named Crash, for example, would give "ui.popup.levelfailed.reason.crash".
    /// A new reason therefore needs a translation under its lower-case name.
    /// </summary>
    public const string UI_POPUP_LEVEL_FAILED_REASON = "ui.popup.levelfailed.reason.";
    public const string UI_TWEEN_DRAWBLOCKER = "ui.tween.drawblocker";
    public const string UI_TWEEN_MULTIPLEDRAW = "ui.tween.multipledraw";
    public const string UI_TWEEN_DRAW_LIMIT_REACHED = "ui.tween.drawlimitreached";
    public const string UI_TWEEN_LEVEL_COMING_SOON = "ui.tween.comingsoon.level";
    public const string UI_TWEEN_CHANGE_NAME_LENGTH = "ui.tween.changename.legth";
    public const string UI_TWEEN_CHANGE_NAME_TAKENBYOTHER = "ui.tween.changename.takenbyother";
    public const string UI_FUEL_LOW = "ui.gamescene.lowfuel";
    public const string UI_FUEL_IS_OVER = "ui.gamescene.fuelisover";
    public const string UI_UNIT_METRE = "ui.unit.metre";
}
