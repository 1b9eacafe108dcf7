namespace Kelvane2D;

/// <summary>Announces an item that has just been created on a block.</summary>
public sealed record ItemGenerationData(Kelvane sender, ItemSet set, SceneObject item, Block block, int index, int group_index);
