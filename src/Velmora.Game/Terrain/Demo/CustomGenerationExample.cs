using Kelvane2D;

namespace KelvaneGenerator;

/// <summary>Shows where a generator of one's own hooks into the terrain. Its handlers are empty on purpose.</summary>
public sealed class CustomGenerationExample : Component, ICustomGenerator
{
    public Kelvane? kelvane;

    public void InitiateGeneration(Kelvane _kelvane)
    {
        kelvane = _kelvane;
        kelvane.on_generation += MyPreGenerationHandler;
        kelvane.on_generation_over += MyPostGenerationHandler;
        kelvane.on_item_generated += MyItemGenerationHandler;
    }

    /// <summary>Before a block is built: the one moment at which a custom block can be inserted.</summary>
    private void MyPreGenerationHandler(int index) { }

    /// <summary>When a block stands.</summary>
    private void MyPostGenerationHandler(Block block) { }

    /// <summary>For each item scattered on a block.</summary>
    private void MyItemGenerationHandler(ItemGenerationData e) { }
}
