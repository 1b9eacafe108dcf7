namespace KelvaneGenerator;

/// <summary>Marks where a wheel is attached.</summary>
public sealed class WheelMount : Component, IMarked
{
    public void DrawMarkers(Painter painter) => painter.FillCircle(Object.Position, 0.1f, new Rgba(0, 1, 1));
}
