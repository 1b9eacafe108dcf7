namespace Kelvane2D;

/// <summary>One weighted template of an item rule.</summary>
public sealed class ItemInfo : IWeighted
{
    public Func<SceneObject>? prefab;
    public int weight = 1;

    public ItemInfo clone => (ItemInfo)MemberwiseClone();

    int IWeighted.Weight => weight;
}
