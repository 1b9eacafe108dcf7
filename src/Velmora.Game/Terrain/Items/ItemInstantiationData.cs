namespace Kelvane2D;

/// <summary>An item that has been decided and waits to be created.</summary>
public sealed class ItemInstantiationData
{
    public Func<SceneObject>? item;
    public required Block block;
    public required ItemSet set;
    public float placement;
    public float scale;
    public float rotation;
    public bool do_offset;
    public bool do_scale;
    public bool do_rotation;
    public bool align_to_normal;
    public bool block_as_parrent;
    public Vector3 offset;
    public int index;
    public int group_index;
}
