namespace Velmora.Engine;

/// <summary>A rounded rectangle: a panel, a bar, the face of a button.</summary>
public sealed class Plate(Rgba colour) : Graphic
{
    public Plate()
        : this(Rgba.White) { }

    public Rgba Colour { get; set; } = colour;

    /// <summary>Where the plate is a gradient, its colour at the bottom.</summary>
    public Rgba? BottomColour { get; set; }

    public float CornerRadius { get; set; }

    public float OutlineWidth { get; set; }

    public Rgba OutlineColour { get; set; } = Rgba.Black;

    /// <summary>The opacity of a white highlight along the top.</summary>
    public float Gloss { get; set; }

    protected internal override void Draw(Painter painter)
    {
        Area area = Filled(LocalBounds);
        if (area.Size.X <= 0)
            return;

        painter.FillBox(area, Colour, BottomColour ?? Colour, Tint, CornerRadius);

        float inset = Math.Min(area.Size.Y / 6, 10);
        if (Gloss > 0 && area.Size.X > 3 * inset)
        {
            float top = area.Max.Y - inset * 0.75f;
            var shine = new Area(new Vector2(area.Min.X + inset, top - Math.Min(area.Size.Y * 0.28f, 24)), new Vector2(area.Max.X - inset, top));
            painter.FillBox(shine, Rgba.White.Faded(Gloss * Tint.A), CornerRadius);
        }

        if (OutlineWidth > 0)
            painter.OutlineBox(area, OutlineColour.Faded(Tint.A), OutlineWidth, CornerRadius);
    }
}
