namespace Velmora.Engine;

/// <summary>
/// Where a large sprite is empty and where it is solid, as fractions of its size from the lower left corner.
/// Without a graphics card every pixel drawn counts, and most of a mountain range's are sky or hidden behind the next.
/// </summary>
internal sealed class Silhouette
{
    private const int Columns = 40;
    private const int PixelsPerColumn = 10;
    private const byte Opaque = 250;

    public Silhouette(Sprite sprite)
    {
        (byte[] pixels, int width, int height) = sprite.ToPixels(Columns * PixelsPerColumn);
        int solidRows = height;
        for (int column = 0; column < Columns; column++)
        {
            (int lowest, int highest) = (height, -1);
            for (int row = 0; row < height; row++)
            {
                // A pixel more to each side, since a thin line may have been lost at this small scale.
                for (int x = Math.Max(column * PixelsPerColumn - 1, 0); x < Math.Min((column + 1) * PixelsPerColumn + 1, width); x++)
                {
                    byte alpha = pixels[((height - 1 - row) * width + x) * 4 + 3];
                    if (alpha > 0)
                        (lowest, highest) = (Math.Min(lowest, row), row);
                    if (alpha < Opaque && row > 0)
                        solidRows = Math.Min(solidRows, row - 1);
                }
            }

            if (highest >= 0)
            {
                Painted.Add(new Area(
                    new Vector2((float)column / Columns, Math.Max(lowest - 1f, 0) / height),
                    new Vector2((column + 1f) / Columns, Math.Min(highest + 2f, height) / height)));
            }
        }

        SolidHeight = (float)solidRows / height;
    }

    /// <summary>Upright strips that hold everything that is painted.</summary>
    public List<Area> Painted { get; } = [];

    /// <summary>Up to here it is opaque from side to side.</summary>
    public float SolidHeight { get; }
}
