/*
 * Queues block for the terrain in a state computed from the block index, or in the fixed state
 * when random_state is off.
 */
namespace Kelvane2D;

/// <summary>Makes the next block a given custom block.</summary>
public sealed class InsertBlockAction() : EventAction("insert block")
{
    public CustomBlock? block;
    public float state;
    public bool random_state = true;

    public override void Action(Kelvane terrain)
    {
        if (block is null)
            ReportMissing("cusotm block is not set");
        else
            terrain.InsertInState(block, random_state, state);
    }
}
