namespace Velmora.Game;

/// <summary>The root of one part of the driver. It takes its place and its hinges from the part's catalogue record.</summary>
public sealed class CharacterPartController : Component
{
    /// <summary>A template needs to give only the id. Null when the catalogue does not know it.</summary>
    public CharacterPart? charPart;

    private List<CharacterConnectionController> connectionList = [];

    /// <summary>Moves the part to its place, and ties each of its hinges to the body that is marked for it.</summary>
    public void RefreshController(List<CharacterPartJointReferenceController> references)
    {
        if (charPart is null)
            return;

        Object.LocalPosition = new Vector2(charPart.localPosition.X, charPart.localPosition.Y);
        Object.Depth = charPart.localPosition.Z;
        foreach (CharacterConnectionController connection in connectionList)
        {
            CharacterJointInfo? info = charPart.jointList.Find(joint => joint.connectionType == connection.connectionType);
            SceneObject? holder = references.Find(reference => reference.connectionType == connection.connectionType)?.partGO;
            if (info is null || holder is null || connection.hgJoint is not { } hinge)
                continue;

            hinge.Connected = holder.Get<Body>();
            hinge.Anchor = info.anchorPoint;
            hinge.ConnectedAnchor = info.connectedAnchor;
        }
    }

    [DeveloperCommand("Disable Rigidbody Gravity")]
    public void DisableRigidbodyGravity() => FindAllInChildren<Body>().ForEach(body => body.IgnoresGravity = true);

    protected override void Created()
    {
        connectionList = FindAllInChildren<CharacterConnectionController>();
        charPart = charPart is null ? null : CharacterManager.Instance.GetCharacterPartInfo(charPart.partId);
    }

    /// <summary>Seen from the side, the driver shows only the near arm and leg.</summary>
    protected override void Start()
    {
        string[] farLimbs = charPart?.partType switch
        {
            CharacterPartType.Body => ["arm_left_up", "arm_left_down"],
            CharacterPartType.Leg => ["leg_left_up", "leg_left_down"],
            _ => [],
        };
        foreach (string limb in farLimbs)
            Object.FindChild(limb)?.Active = false;
    }
}
