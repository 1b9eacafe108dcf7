namespace Velmora.Services;

/// <summary>Opens web pages and mail drafts outside the game.</summary>
public interface ILinkOpener
{
    /// <summary>Opens an http, https or mailto address. Anything else, or none, gives the player a notice.</summary>
    void Open(string? address);
}
