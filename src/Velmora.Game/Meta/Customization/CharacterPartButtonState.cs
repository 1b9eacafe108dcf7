namespace Velmora.Game;

/// <summary>The looks of a part's button in the fitting room.</summary>
public enum CharacterPartButtonState
{
    /// <summary>Bought, but not worn.</summary>
    Unlocked,

    /// <summary>Neither bought nor worn.</summary>
    Locked,

    /// <summary>Tried on, but not bought.</summary>
    Selected,

    Equipped,
}
