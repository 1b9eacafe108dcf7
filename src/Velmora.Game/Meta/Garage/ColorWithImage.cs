namespace Velmora.Game;

/// <summary>How the swatch of one paint looks: a picture and its tint.</summary>
public sealed record ColorWithImage(Sprite image, Rgba color);
