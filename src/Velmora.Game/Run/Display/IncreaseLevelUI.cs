namespace Velmora.Game;

/// <summary>A level-skip control that never reaches a player: it removes itself as soon as it is created.</summary>
public sealed class IncreaseLevelUI : Component
{
    public void IncreaseLevel() { }

    protected override void Created() => Object.DestroyNow();
}
