namespace Kelvane2D;

/// <summary>A component of an item that wants to hear where it was scattered.</summary>
public interface IItemGenerationHandler
{
    void OnItemGenerated(ItemGenerationData e);
}
