namespace Velmora.Game;

/// <summary>An invitation to the game, ready to be shared.</summary>
public sealed record Invite(string TitleText, string MessageText, string CallToActionText, Uri DeepLinkUrl);
