namespace Kelvane2D;

/// <summary>Makes the next block one of a set of custom blocks.</summary>
public sealed class InsertRandomBlockAction() : EventAction("insert random block")
{
    public CustomBlockSet blocks = new();

    public override void Action(Kelvane terrain)
    {
        if (blocks.blocks.Length == 0)
            ReportMissing("cusotm blocks are not set");
        else
            terrain.InsertRandomBlock(blocks);
    }
}
