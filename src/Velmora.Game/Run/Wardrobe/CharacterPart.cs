namespace Velmora.Game;

/// <summary>One entry of the catalogue of driver parts.</summary>
public sealed class CharacterPart
{
    public int partId;
    public int order;
    public CharacterPartType partType;
    public string prefabName = "";
    public string partName = "";
    public string thumbnail = "";
    public int price;
    public bool isDefault;

    /// <summary>The part's place inside the driver; Z is its depth.</summary>
    public Vector3 localPosition;

    public List<CharacterJointInfo> jointList = [];
}
