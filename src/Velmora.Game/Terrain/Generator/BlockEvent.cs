namespace Kelvane2D;

/// <summary>Hears of a block that has just been built.</summary>
public delegate void BlockEvent(Block block);
