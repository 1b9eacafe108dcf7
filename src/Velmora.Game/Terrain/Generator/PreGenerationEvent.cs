namespace Kelvane2D;

/// <summary>Hears the index of the block about to be built, and may insert a custom block in its place.</summary>
public delegate void PreGenerationEvent(int index);
