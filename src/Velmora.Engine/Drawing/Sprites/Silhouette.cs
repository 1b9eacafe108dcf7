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

    /// <summary>
    /// How much of the sprite a strip may cover where nothing is painted. Each strip is a drawing call of its own, which costs
    /// the processor as much as filling some thousands of empty pixels: about this share of a backdrop as the game shows it.
    /// </summary>
    private const float MaxEmptyShare = 0.02f;

    public Silhouette(Sprite sprite)
    {
        (byte[] pixels, int width, int height) = sprite.ToPixels(Columns * PixelsPerColumn);
        int solidRows = height;
        var columns = new List<(int Column, int Bottom, int Top)>();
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
                columns.Add((column, Math.Max(lowest - 1, 0), Math.Min(highest + 2, height)));
        }

        foreach ((int first, int last, int bottom, int top) in Join(columns, MaxEmptyShare * Columns * height))
            Painted.Add(new Area(new Vector2((float)first / Columns, (float)bottom / height), new Vector2((last + 1f) / Columns, (float)top / height)));

        SolidHeight = (float)solidRows / height;
    }

    /// <summary>Upright strips that hold everything that is painted.</summary>
    public List<Area> Painted { get; } = [];

    /// <summary>Up to here it is opaque from side to side.</summary>
    public float SolidHeight { get; }

    /// <summary>Neighbouring columns as one strip, from the lowest of their bottoms to the highest of their tops, while the empty rows that this adds stay within the allowance.</summary>
    private static IEnumerable<(int First, int Last, int Bottom, int Top)> Join(List<(int Column, int Bottom, int Top)> columns, float allowance)
    {
        int start = 0;
        while (start < columns.Count)
        {
            (int first, int bottom, int top) = columns[start];
            int end = start + 1;
            for (; end < columns.Count && columns[end].Column == columns[end - 1].Column + 1; end++)
            {
                (int lower, int higher) = (Math.Min(bottom, columns[end].Bottom), Math.Max(top, columns[end].Top));
                int empty = 0;
                for (int i = start; i <= end; i++)
                    empty += higher - lower - (columns[i].Top - columns[i].Bottom);
                if (empty > allowance)
                    break;
                (bottom, top) = (lower, higher);
            }

            yield return (first, columns[end - 1].Column, bottom, top);
            start = end;
        }
    }
}
