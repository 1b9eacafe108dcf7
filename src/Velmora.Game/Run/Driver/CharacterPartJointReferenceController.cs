namespace Velmora.Game;

/// <summary>Marks the body that other parts' hinges of one type are tied to.</summary>
public sealed class CharacterPartJointReferenceController : Component
{
    public CharacterConnectionType connectionType;
    public SceneObject? partGO;

    [DeveloperCommand("Fill Defaults")]
    public void FillDefaults() => partGO ??= Object;

    protected override void Created() => FillDefaults();
}
