namespace Velmora.Game;

/// <summary>Where one hinge sits on its own part and on the part it holds on to.</summary>
public sealed class CharacterJointInfo
{
    public CharacterConnectionType connectionType;
    public Vector2 anchorPoint;
    public Vector2 connectedAnchor;
}
