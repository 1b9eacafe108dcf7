namespace Velmora.Game;

/// <summary>The player's counters. Saves and events hold these names.</summary>
public enum InventoryItemType
{
    Coin = 0,
    Fuel = 1,
}
