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

    protected internal override bool DrawsInWorldSpace => true;

    protected override Area LocalBounds => Everywhere;

    internal override float HidesBelow(Area picture)
    {
        Area tile = FirstTile(picture);
        bool reachesTheBottom = tile.Min.Y <= picture.Min.Y;
        return Repeats && reachesTheBottom && Tint.A == 1 ? tile.Min.Y + tile.Size.Y * Sprite.Silhouette.SolidHeight : float.NegativeInfinity;
    }

    protected internal override void Draw(Painter painter)
    {
        Area picture = painter.Picture;
        Area tile = FirstTile(picture);
        var step = new Vector2(tile.Size.X, 0);
        do
        {
            painter.DrawSilhouette(Sprite, tile, Tint);
            tile = new Area(tile.Min + step, tile.Max + step);
        }
        while (Repeats && tile.Min.X < picture.Max.X);
    }

    /// <summary>Where the leftmost copy in the picture lies.</summary>
    private Area FirstTile(Area picture)
    {
        Area tile = Sprite.WorldArea.Transformed(Object.Matrix);
        float width = tile.Size.X;
        var corner = new Vector2(
            tile.Min.X + picture.Centre.X * (1 - Factor.X) + (float)(Drift * GameTime.Now % width),
            tile.Min.Y + picture.Centre.Y - MaxRise * MathF.Tanh(picture.Centre.Y * Factor.Y / MaxRise));
        if (Repeats)
            corner.X -= MathF.Ceiling((corner.X - picture.Min.X) / width) * width;
        return new Area(corner, corner + tile.Size);
    }
}
