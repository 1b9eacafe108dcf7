namespace Velmora.Game;

/// <summary>The fuel gauge.</summary>
public sealed class FuelUI : InventoryUI
{
    public required Graphic foregroundImage;

    /// <summary>Read afresh each time, because every car brings its own tank.</summary>
    public int capacity => InventoryManager.Instance.GetIntentoryItem(itemType).MaxValue;

    public override void RefreshText(int value, bool animate)
    {
        base.RefreshText(value, animate);
        foregroundImage.Fill = (float)value / capacity;
    }
}
