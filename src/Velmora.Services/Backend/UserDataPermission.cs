namespace Velmora.Services;

/// <summary>Who may read a piece of user data besides its owner.</summary>
public enum UserDataPermission
{
    Private,
    Public,
}
