namespace Velmora.Services;

/// <summary>A link with a few words, for the player's feed.</summary>
public sealed record SocialPost(string Link, string Title, string Description, string Picture);
