namespace Velmora.Game;

/// <summary>What the back key does while a pop-up is the topmost one.</summary>
public enum BackKeyAction
{
    /// <summary>Whatever it would do in the scene without the pop-up.</summary>
    PassToScene,
    Close,
    LeaveRun,
}
