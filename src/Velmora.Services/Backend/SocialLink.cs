namespace Velmora.Services;

/// <summary>A social account and the player to whom it is linked.</summary>
public sealed record SocialLink(string SocialId, string PlayerId);
