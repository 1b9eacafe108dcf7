namespace Velmora.Game;

/// <summary>Which buttons the share-to-unlock pop-up shows: one for each requirement, or two.</summary>
public enum UnlockWithSharePopUpState
{
    Normal,
    Detailed,
}
