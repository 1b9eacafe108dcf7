/*
 * Draws a sprite at a size chosen by Fit, showing only the left part that Fill allows, and draws
 * nothing without a sprite.
 */
namespace Velmora.Engine;

/// <summary>A sprite fitted into its box.</summary>
public sealed class Picture(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public PictureFit Fit { get; set; }

    /// <summary>With <see cref="PictureFit.Sliced"/>, the width of the edge that keeps its size.</summary>
    public float Border { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        Area box = LocalBounds;
        Vector2 stretch = box.Size / Sprite.Size;
        // For a box of 200 by 100 and a sprite of 50 by 50, stretch is (4, 2): Inside gives 100 by
        // 100, Cover 200 by 200.
        Area area = Fit switch
        {
            PictureFit.Inside => Area.Around(Vector2.Zero, Sprite.Size * Math.Min(stretch.X, stretch.Y)),
            PictureFit.Cover => Area.Around(Vector2.Zero, Sprite.Size * Math.Max(stretch.X, stretch.Y)),
            _ => box,
        };

        Painter.State unclipped = painter.Save();
        // Cover is clipped even at full Fill because its area can exceed the box; otherwise Fill
        // is measured along the drawn area.
        if (Fill < 1 || Fit == PictureFit.Cover)
            painter.Clip(Filled(Fit == PictureFit.Cover ? box : area));

        if (Fit == PictureFit.Sliced)
            painter.DrawSliced(Sprite, area, Border, Tint);
        else
            painter.DrawSprite(Sprite, area, Tint, Get<ColourShift>()?.Change);
        painter.Restore(unclipped);
    }
}
