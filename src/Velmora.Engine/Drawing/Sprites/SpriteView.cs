namespace Velmora.Engine;

/// <summary>Shows a sprite in the world, with the SVG's origin at its object's position.</summary>
public sealed class SpriteView(Sprite? sprite = null) : View
{
    public Sprite? Sprite { get; set; } = sprite;

    protected override Area LocalBounds => Sprite?.WorldArea ?? default;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.DrawSprite(Sprite, Sprite.WorldArea, Tint, Get<ColourShift>()?.Change);
    }
}
