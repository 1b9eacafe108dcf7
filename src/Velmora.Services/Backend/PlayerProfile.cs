namespace Velmora.Services;

/// <summary>Who has logged in. The name is empty until the player has been given one.</summary>
public sealed record PlayerProfile(string PlayerId, string DisplayName);
