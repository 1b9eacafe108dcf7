namespace Velmora.Engine;

/// <summary>A component that shows something to developers only.</summary>
public interface IMarked
{
    /// <summary>Draws in world space, over the world.</summary>
    void DrawMarkers(Painter painter);
}
