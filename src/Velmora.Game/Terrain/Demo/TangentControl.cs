/*
 * Draws a curve handle as a dot joined by a line to its point; CurvePoint creates it and sets its
 * fields.
 */
namespace KelvaneGenerator;

/// <summary>A handle of a <see cref="CurvePoint"/>.</summary>
public sealed class TangentControl : Component, IMarked
{
    public bool left;
    public SceneObject point = null!;
    public bool visible = true;

    public void DrawMarkers(Painter painter)
    {
        if (!visible)
            return;

        // Dividing by the pixels per unit keeps the line two pixels wide at any zoom.
        painter.DrawLine(Object.Position, point.Position, Rgba.White, 2 / painter.PixelsPerUnit);
        painter.FillCircle(Object.Position, CurvePoint.MarkerRadius, left ? new Rgba(1, 0.92f, 0.016f) : Rgba.Green);
    }
}
