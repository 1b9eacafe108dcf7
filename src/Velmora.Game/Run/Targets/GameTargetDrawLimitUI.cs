namespace Velmora.Game;

/// <summary>Ink used, out of the budget. Using it all up earns no tick.</summary>
public sealed class GameTargetDrawLimitUI : GameTargetBaseUI
{
    public override void TargetCompleted() => isCompleted = true;
}
