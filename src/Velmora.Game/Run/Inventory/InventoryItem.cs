namespace Velmora.Game;

/// <summary>One counter, which never leaves the range from 0 to its cap.</summary>
public sealed class InventoryItem
{
    public readonly InventoryItemType Type;
    public readonly string PrefKey;
    public int MaxValue;
    private int val;

    public InventoryItem(InventoryItemType type, int maxValue)
    {
        Type = type;
        MaxValue = maxValue;
        PrefKey = OrvennConstants.PLAYERPREFS_INVENTORY_PREFIX + type;
        Load();
    }

    public int Value
    {
        get => val;
        set => Store(value);
    }

    public void Load()
    {
        if (StoredValues.Number(PrefKey) is not { } stored)
            return;

        // A tank is stored as full as the last car's was, which may be above the cap that the counter starts with.
        Value = stored;
        if (stored != StoredValues.Plausible(stored))
            StoredValues.SetAside(PrefKey, "it is out of range");
    }

    public void Save(bool forceSave)
    {
        Preferences.Set(PrefKey, val);
        if (forceSave)
            Preferences.Flush();
    }

    public void IncreaseValue(int amount) => Store((long)val + amount);

    public void DecreaseValue(int amount) => Store((long)val - amount);

    public void FullInventoryItem() => Value = MaxValue;

    // A long, so that a huge gift fills the counter instead of wrapping round and emptying it.
    private void Store(long value) => val = (int)Math.Max(Math.Min(value, MaxValue), 0);
}
