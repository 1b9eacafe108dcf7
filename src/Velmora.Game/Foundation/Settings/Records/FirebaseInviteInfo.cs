namespace Velmora.Game;

/// <summary>The wording of an invitation to a friend.</summary>
public sealed class FirebaseInviteInfo
{
    public string TitleText = "";
    public string MessageText = "";
    public string CallToActionText = "";
    public string DeepLinkUrl = "";
}
