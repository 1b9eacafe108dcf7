namespace Velmora.Game;

/// <summary>Whether the player has finished one tutorial.</summary>
public sealed class TutorialInfoData
{
    public TutorialType tutorialType;
    public bool isCompleted;
}
