namespace Velmora.Services;

/// <summary>What the game knows of the machine and of how it got there.</summary>
/// <param name="Id">Random, made at the first start. It opens the player's accounts, so it is never logged or shown.</param>
/// <param name="Installer">The store that installed the game, if any.</param>
/// <param name="InstantAppCookie">What a store's try-before-installing version left behind, if anything.</param>
public sealed record DeviceInfo(string Id, string Platform, string? Installer = null, string? InstantAppCookie = null)
{
    public override string ToString() => Platform;
}
