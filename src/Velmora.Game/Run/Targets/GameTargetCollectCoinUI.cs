namespace Velmora.Game;

/// <summary>Coins collected, out of those the level asks for.</summary>
public sealed class GameTargetCollectCoinUI : GameTargetBaseUI;
