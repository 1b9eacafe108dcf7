namespace Velmora.Game;

/// <summary>The driver's skeleton: creates the parts the player wears, and hinges them to one another and to the vehicle.</summary>
public sealed class RagdollController : Component
{
    public bool isMockUp;
    public SceneObject? targetVehicle;

    private readonly Dictionary<string, Body> rigidBodyDict = [];
    private readonly Dictionary<string, Vector2> initialPosDict = [];
    private List<CharacterPartController> partList = [];
    private List<CharacterConnectionController> connectionList = [];
    private List<CharacterPartJointReferenceController> referenceControllerList = [];
    private List<CharacterConnectionSlotController> slotList = [];

    public void RegenerateRagdoll()
    {
        CharacterManager.Instance.GetActivePartList().ForEach(AddPart);
        RefreshRagdollController();

        rigidBodyDict.Clear();
        initialPosDict.Clear();
        foreach (Body body in FindAllInChildren<Body>())
        {
            rigidBodyDict[body.Object.Name] = body;
            initialPosDict[body.Object.Name] = body.Object.LocalPosition;
        }
    }

    /// <summary>Ties the parts together. A hinge that no other part takes holds on to the vehicle.</summary>
    public void RefreshRagdollController()
    {
        RefreshControllerLists();
        foreach (CharacterPartController part in partList)
            part.RefreshController(referenceControllerList);

        foreach (Joint joint in FindAllInChildren<Joint>().Where(joint => joint.Connected.Alive() is null))
            joint.Connected = targetVehicle?.Get<Body>();

        foreach (CharacterConnectionSlotController slot in slotList)
        {
            if (GetCharacterPart(slot.connectionType) is { } hinge)
                hinge.ConnectedAnchor = (slot.slotGO ?? slot.Object).LocalPosition;
            else
                Log.Error("CharacterConnectionSlot not found");
        }
    }

    public void RefreshControllerLists()
    {
        partList = FindAllInChildren<CharacterPartController>();
        connectionList = FindAllInChildren<CharacterConnectionController>();
        referenceControllerList = FindAllInChildren<CharacterPartJointReferenceController>();
        slotList = targetVehicle?.FindAllInChildren<CharacterConnectionSlotController>() ?? [];
    }

    public HingeJoint? GetCharacterPart(CharacterConnectionType connectionType) =>
        connectionList.Find(connection => !connection.IsGone && connection.connectionType == connectionType)?.hgJoint;

    /// <summary>Puts the part on without buying it.</summary>
    public void SelectCharacterPart(CharacterPart part)
    {
        CharacterManager.Instance.AddCharacterPart(part, unlock: false);
        RegenerateRagdoll();
    }

    public void RemoveCharacterPart(CharacterPartType partType)
    {
        if (partList.Find(part => part.charPart?.partType == partType) is not { } worn)
            return;

        partList.Remove(worn);
        worn.Object.DestroyNow();
    }

    /// <summary>Swaps in the default parts. They hang loose until <see cref="RefreshRagdollController"/>.</summary>
    public void ResetCharacter()
    {
        RemoveCharacterPart(CharacterPartType.Hat);
        RemoveCharacterPart(CharacterPartType.Glasses);
        CharacterManager.Instance.GetDefaultPartList().ForEach(AddPart);
    }

    /// <summary>Sits the driver up straight, and then lets go or holds still.</summary>
    public void EnableRagdoll(bool enable)
    {
        foreach ((string name, Body body) in rigidBodyDict)
        {
            if (body.IsGone)
                continue;

            body.Object.LocalPosition = initialPosDict[name];
            body.Object.LocalRotation = 0;
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0;
            body.Freeze = enable ? Freeze.None : Freeze.All;
        }
    }

    /// <summary>Hinges take hold afresh at the angle they find, so a driver shown again and again would slump further each time.</summary>
    protected override void Activated() => EnableRagdoll(true);

    private void AddPart(CharacterPart part)
    {
        RemoveCharacterPart(part.partType);
        CharacterPartController controller = Assets.Spawn(VelmoraPrefabConstants.PREFAB_CHARACTER_BASE + part.prefabName, Object).Require<CharacterPartController>();
        controller.charPart = part;
        partList.Add(controller);
        CharacterManager.Instance.AddCharacterPart(part, unlock: false);
    }
}
