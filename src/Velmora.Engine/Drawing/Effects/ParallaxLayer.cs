namespace Velmora.Engine;

/// <summary>Scenery far from the road: a sprite that repeats sideways and passes more slowly than the world. Its object's scale sizes it.</summary>
public sealed class ParallaxLayer(Sprite sprite) : View
{
    public Sprite Sprite { get; set; } = sprite;

    /// <summary>How much of the camera's movement the layer shows: 0 stays with the camera, 1 stays with the world.</summary>
    public Vector2 Factor { get; set; }

    /// <summary>The furthest it shifts up or down on screen, however high or low the camera goes.</summary>
    public float MaxRise { get; set; } = 4;

    /// <summary>Units a second that it moves by itself, as clouds do.</summary>
    public float Drift { get; set; }

    public bool Repeats { get; set; } = true;

    /// <summary>The colour from the sprite's lower edge down to the bottom of the picture.</summary>
    public Rgba? Below { get; set; }

    protected internal override bool DrawsInWorldSpace => true;

    protected override Area LocalBounds => Everywhere;

    protected internal override void Draw(Painter painter)
    {
        Area picture = painter.Picture;
        Area tile = Sprite.WorldArea.Transformed(Object.Matrix);
        float pixel = 1 / painter.PixelsPerUnit;
        float width = tile.Size.X;
        float left = tile.Min.X + picture.Centre.X * (1 - Factor.X) + (float)(Drift * GameTime.Now % width);
        float bottom = tile.Min.Y + picture.Centre.Y - MaxRise * MathF.Tanh(picture.Centre.Y * Factor.Y / MaxRise);
        if (Repeats)
            left -= MathF.Ceiling((left - picture.Min.X) / width) * width;

        if (Below is { } ground && bottom > picture.Min.Y)
            painter.FillBox(new Area(picture.Min, picture.Max with { Y = bottom + pixel }), ground * Tint);

        do
        {
            painter.DrawSprite(Sprite, new Area(new Vector2(left, bottom), new Vector2(left + width, bottom + tile.Size.Y)), Tint);
            left += width;
        }
        while (Repeats && left < picture.Max.X);
    }
}
