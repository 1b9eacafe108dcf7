namespace Kelvane2D;

/// <summary>The blocks that left the window at one end, the nearest on top.</summary>
internal sealed class SleepStack
{
    private readonly List<Block> blocks = [];
    private bool hasForgotten;

    /// <summary>The next block this way was destroyed, and cannot be generated a second time.</summary>
    public bool IsDeadEnd => hasForgotten && blocks.Count == 0;

    public void Clear()
    {
        blocks.Clear();
        hasForgotten = false;
    }

    public void PutToSleep(Block block, int limit)
    {
        block.Object.Active = false;
        blocks.Add(block);
        if (blocks.Count <= limit)
            return;

        Block oldest = blocks[0];
        blocks.RemoveAt(0);
        hasForgotten = true;

        // Its neighbour still links to it; through these links that would keep every block ever made in memory.
        oldest.left = oldest.right = null;
        oldest.Object.DestroyNow();
    }

    public Block? awake_block()
    {
        if (blocks is not [.., var block])
            return null;

        blocks.RemoveAt(blocks.Count - 1);
        block.Object.Active = true;
        return block;
    }
}
