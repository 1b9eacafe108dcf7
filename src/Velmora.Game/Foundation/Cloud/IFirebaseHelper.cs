namespace Velmora.Game;

/// <summary>What the game wants from the cloud platform besides its settings.</summary>
public interface IFirebaseHelper
{
    bool IsDatabaseEnabled();

    bool IsInviteEnabled();

    Invite GetInviteInfo();

    FirebaseDBInfo? GetDBInfo();
}
