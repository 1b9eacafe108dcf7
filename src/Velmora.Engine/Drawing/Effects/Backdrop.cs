namespace Velmora.Engine;

/// <summary>Fills the camera's whole picture: with a sprite stretched over it, or else with a gradient.</summary>
public sealed class Backdrop : View
{
    public Sprite? Sprite { get; set; }

    public Rgba Top { get; set; } = Rgba.White;

    public Rgba Bottom { get; set; } = Rgba.White;

    protected internal override bool DrawsInWorldSpace => true;

    protected override Area LocalBounds => Everywhere;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.DrawSprite(Sprite, painter.Picture, Tint);
        else
            painter.FillBox(painter.Picture, Top, Bottom, Tint);
    }
}
