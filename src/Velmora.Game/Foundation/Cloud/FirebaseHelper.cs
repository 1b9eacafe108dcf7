/*
 * Answers the cloud manager's questions about optional features and builds the invite from the
 * loaded settings.
 */
namespace Velmora.Game;

/// <summary>This game sends invites and keeps no cloud database.</summary>
public sealed class FirebaseHelper : IFirebaseHelper
{
    public bool IsDatabaseEnabled() => false;

    public bool IsInviteEnabled() => true;

    public Invite GetInviteInfo()
    {
        FirebaseInviteInfo info = FirebaseManager.Tuning.InviteInfo;
        // The link must be a full address with a scheme, since UriKind.Absolute makes the
        // constructor throw on a relative one.
        return new Invite(info.TitleText, info.MessageText, info.CallToActionText, new Uri(info.DeepLinkUrl, UriKind.Absolute));
    }

    public FirebaseDBInfo? GetDBInfo() => null;
}
