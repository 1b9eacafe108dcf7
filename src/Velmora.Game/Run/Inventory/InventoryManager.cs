/*
 * Keeps one InventoryItem for each counter type and raises InventoryRefreshed when a gain, a spend
 * or a refill goes through it. The items clamp and store the numbers; this class finds them,
 * compares the value before and after, and tells the subscribers. An item has to be added before
 * its type is asked for, because the lookups throw on a missing key. Start loads the stored values
 * and then marks the manager ready.
 */
namespace Velmora.Game;

/// <summary>Holds the coin and fuel counters. Everything that earns or spends either goes through here.</summary>
public sealed class InventoryManager : SingletonComponent<InventoryManager>
{
    public const int KeepCap = -1;

    private readonly Dictionary<InventoryItemType, InventoryItem> inventoryItems = [];

    public delegate void InventoryRefreshedEvent(InventoryItemType itemType, int value, int oldValue);

    public event InventoryRefreshedEvent? InventoryRefreshed;

    /// <summary>
    /// Throws if the type already has a counter.
    /// </summary>
    public void AddInventoryItem(InventoryItem item) => inventoryItems.Add(item.Type, item);

    /// <summary>The counter itself, where <see cref="GetInventoryItem"/> gives its value.</summary>
    public InventoryItem GetIntentoryItem(InventoryItemType iType) => inventoryItems[iType];

    public int GetInventoryItem(InventoryItemType iType) => inventoryItems[iType].Value;

    public bool CheckInventoryItem(InventoryItemType iType, int amount) => GetInventoryItem(iType) >= amount;

    public void IncreaseInventoryItem(InventoryItemType iType, int amount)
    {
        InventoryItem item = inventoryItems[iType];
        int oldValue = item.Value;
        item.IncreaseValue(amount);
        // Compared after clamping, so a gain on a full counter raises no event.
        if (item.Value != oldValue)
            NotifyDelegates(iType, item.Value, oldValue);
    }

    /// <summary>
    /// Negated as a long, because the negative of int.MinValue does not fit an int. The counter
    /// stops at 0: spending 50 out of 30 leaves 0.
    /// </summary>
    public void DecreaseInventoryItem(InventoryItemType iType, int amount) => IncreaseInventoryItem(iType, int.CreateSaturating(-(long)amount));

    /// <summary>Fills the counter, to a new cap if one is given. Subscribers hear of it even when it was full already.</summary>
    public void FullInventoryItem(InventoryItemType iType, int maxValue = KeepCap)
    {
        InventoryItem item = inventoryItems[iType];
        int oldValue = item.Value;
        // The cap comes first, because the fill reads it: 40 in a tank given a cap of 80 becomes
        // 80.
        if (maxValue != KeepCap)
            item.MaxValue = maxValue;
        item.FullInventoryItem();
        NotifyDelegates(iType, item.Value, oldValue);
    }

    public void NotifyDelegates(InventoryItemType iType, int value, int oldValue) => InventoryRefreshed?.Invoke(iType, value, oldValue);

    public void AddDelegate(IInventorySubscriber? subscriber)
    {
        if (subscriber is not null)
            InventoryRefreshed += subscriber.InventoryRefreshed;
    }

    public void RemoveDelegate(IInventorySubscriber? subscriber)
    {
        if (subscriber is not null)
            InventoryRefreshed -= subscriber.InventoryRefreshed;
    }

    public override void LoadData()
    {
        foreach (InventoryItem item in inventoryItems.Values)
            item.Load();
    }

    public override void SaveData()
    {
        if (!IsReady())
            return;

        // The items only write; the one flush below covers them all.
        foreach (InventoryItem item in inventoryItems.Values)
            item.Save(forceSave: false);
        Preferences.Flush();
    }

    protected override void Start()
    {
        LoadData();
        SetManagerReady();
    }
}
