namespace Velmora.Game;

/// <summary>A recording of strokes.</summary>
public sealed class MockUpData
{
    public List<LineCommandInfo> lineCommandList = [];
}
