namespace KelvaneGenerator;

/// <summary>Marks the edge of what its camera shows.</summary>
public sealed class OrthographicCameraBounds : Component, IMarked
{
    public Rgba color = Rgba.Bytes(249, 134, 97);

    public void DrawMarkers(Painter painter) => painter.OutlineBox(Require<Camera>().Bounds, color, 6 / painter.PixelsPerUnit);
}
