namespace Velmora.Game;

/// <summary>Marks an object that is only there for comparing picture quality. It has no behaviour.</summary>
public sealed class TestCompression : Component;
