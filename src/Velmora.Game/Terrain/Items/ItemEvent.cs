namespace Kelvane2D;

/// <summary>Hears of an item that has just been created.</summary>
public delegate void ItemEvent(ItemGenerationData e);
