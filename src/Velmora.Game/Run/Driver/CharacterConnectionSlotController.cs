namespace Velmora.Game;

/// <summary>Marks the place on a vehicle that one of the driver's hinges holds on to: the seat, the steering wheel.</summary>
public sealed class CharacterConnectionSlotController : Component
{
    public CharacterConnectionType connectionType;
    public SceneObject? slotGO;

    [DeveloperCommand("Fill Defaults")]
    public void FillDefaults() => slotGO ??= Object;

    protected override void Created() => FillDefaults();
}
