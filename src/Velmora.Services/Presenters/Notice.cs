namespace Velmora.Services;

/// <summary>What a service may have to tell the player.</summary>
public enum Notice
{
    CopiedToClipboard,
    ClipboardUnavailable,
    LinkNotConfigured,
    LinkNotOpened,
    Posted,
    SocialNetworkUnavailable,
}
