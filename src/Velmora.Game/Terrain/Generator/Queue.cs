/*
 * Keeps first, last and n in step as blocks join or leave at either end. pop and shift leave the
 * links between the removed block and its old neighbour in place.
 */
namespace Kelvane2D;

/// <summary>The window of active blocks, left to right, linked through the blocks themselves.</summary>
public sealed class Queue
{
    private int n;

    public Block? first { get; private set; }

    public Block? last { get; private set; }

    public int count => n;

    public bool empty => first is null;

    public void push(Block block)
    {
        block.left = last;
        last?.right = block;
        last = block;
        first ??= block;
        n++;
    }

    public void unshift(Block block)
    {
        block.right = first;
        first?.left = block;
        first = block;
        last ??= block;
        n++;
    }

    public Block? pop()
    {
        Block? block = last;
        last = block?.left;
        CountDown();
        return block;
    }

    public Block? shift()
    {
        Block? block = first;
        first = block?.right;
        CountDown();
        return block;
    }

    public void nulify()
    {
        first = last = null;
        n = 0;
    }

    private void CountDown()
    {
        // pop and shift each move one end only, so taking the last block must clear the other end
        // too. On an empty window n falls to -1 and is set back to 0.
        if (--n <= 0)
            nulify();
    }
}
