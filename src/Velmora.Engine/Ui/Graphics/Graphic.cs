namespace Velmora.Engine;

/// <summary>A view that fills its object's <see cref="Box"/>.</summary>
public abstract class Graphic : View
{
    /// <summary>How much of it shows, from the left: 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    protected override Area LocalBounds => Object.Box.Area;

    /// <summary>The left part of the area that <see cref="Fill"/> covers.</summary>
    protected Area Filled(Area area) => area with { Max = area.Max with { X = area.Min.X + area.Size.X * Fill } };
}
