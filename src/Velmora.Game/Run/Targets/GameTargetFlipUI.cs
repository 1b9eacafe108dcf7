namespace Velmora.Game;

/// <summary>Flips made, out of those the level asks for.</summary>
public sealed class GameTargetFlipUI : GameTargetBaseUI;
