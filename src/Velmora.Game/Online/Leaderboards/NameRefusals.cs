using Velmora.Services;

namespace Velmora.Game;

/// <summary>What the player is told when a name is not accepted.</summary>
internal static class NameRefusals
{
    /// <summary>A name that this machine has no font for; other players' machines may lack it too.</summary>
    public const string Undrawable = "ui.tween.changename.undrawable";

    public static string KeyOf(ServiceErrorKind refusal) => refusal switch
    {
        ServiceErrorKind.NameTaken => LocalizationConstants.UI_TWEEN_CHANGE_NAME_TAKENBYOTHER,
        ServiceErrorKind.InvalidRequest => "ui.tween.changename.invalid",
        _ => "ui.tween.changename.offline",
    };
}
