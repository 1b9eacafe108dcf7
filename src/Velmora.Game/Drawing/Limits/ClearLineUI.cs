namespace Velmora.Game;

/// <summary>The button that wipes every stroke away. The remote settings can take it out of the game.</summary>
public sealed class ClearLineUI : Component
{
    public required LineDrawController drawController;

    public void ClearAllLines() => drawController.ClearAllLines("Menu");

    protected override void Created()
    {
        if (!FirebaseManager.Tuning.EnableFeatureInfo.EnableClearLinesButton)
            Object.DestroyNow();
    }
}
