namespace Velmora.Game;

/// <summary>Marks a hinge of a driver part that has to be tied to another part, or to a slot of the vehicle.</summary>
public sealed class CharacterConnectionController : Component
{
    public CharacterConnectionType connectionType;
    public SceneObject? partGO;
    public HingeJoint? hgJoint;

    [DeveloperCommand("Fill Defaults")]
    public void FillDefaults()
    {
        partGO ??= Object;
        hgJoint ??= Get<HingeJoint>();
    }

    protected override void Created() => FillDefaults();
}
