/*
 * Breaks a text into lines and shrinks the font until they fit the requested box, all in the
 * constructor. Draw then only places the finished blobs around the painter's origin, so a changed
 * text or box needs a new block. The block owns its blobs, and Dispose releases them.
 */
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>A text broken into lines, at the largest size that fits its box.</summary>
internal sealed class TextBlock : IDisposable
{
    private const float LineSpacing = 1.22f;
    private const float CapitalHeight = 0.714f;
    private const float ShrinkStep = 0.94f;
    private const float SmallestSize = 4;

    private readonly List<(SKTextBlob? Blob, float Width)> lines = [];

    public TextBlock(Request source)
    {
        Source = source;
        string text = Typeface.Composed(source.Casing?.Invoke(source.Text ?? "") ?? source.Text ?? "");
        using SKFont font = Typeface.Font(source.Size);

        // Text that the game's font draws by itself, as all of the game's own texts, never reaches the machine's fonts.
        bool isPlain = Typeface.IsPlain(text);
        // Both measures read font.Size at the time of the call, so the lines must be broken again
        // after each shrink.
        Func<string, float> measure = isPlain ? line => font.MeasureText(line) : line => ShapedLine.Measure(line, font.Size);
        List<string> broken = Break(text, measure);
        // Stops at the first size of 4 or less even if the text still overflows.
        while (font.Size > SmallestSize && !Fits(broken, font, measure))
        {
            font.Size *= ShrinkStep;
            broken = Break(text, measure);
        }

        FontSize = font.Size;
        foreach (string line in broken)
            lines.Add(isPlain ? (SKTextBlob.Create(line, font), font.MeasureText(line)) : ShapedLine.Build(line, font.Size));
        // Break returns at least one line, even for an empty text, so Max has something to work
        // on.
        Width = lines.Max(line => line.Width);
    }

    public Request Source { get; }

    public float FontSize { get; }

    public float Width { get; }

    public void Draw(Painter painter, TextAlign align, SKPaint paint)
    {
        // Centres the block by its capitals, with Y pointing up: two lines at size 10 start at
        // (1.22 - 0.714) * 10 / 2 = 2.53 and -9.67, so the capitals reach from 9.67 down to -9.67.
        float baseline = ((lines.Count - 1) * LineSpacing - CapitalHeight) * FontSize / 2;
        foreach ((SKTextBlob? blob, float width) in lines)
        {
            float left = align switch
            {
                TextAlign.Left => -Source.Box.X / 2,
                TextAlign.Right => Source.Box.X / 2 - width,
                _ => -width / 2,
            };
            // A line without a blob still moves the baseline down, which keeps its gap.
            if (blob is not null)
                painter.DrawText(blob, new Vector2(left, baseline), paint);
            baseline -= LineSpacing * FontSize;
        }
    }

    public void Dispose()
    {
        lines.ForEach(line => line.Blob?.Dispose());
        lines.Clear();
    }

    /// <summary>
    /// The last line counts as one font size without spacing: two lines at size 10 need 22.2 of
    /// height.
    /// </summary>
    private bool Fits(List<string> broken, SKFont font, Func<string, float> measure) =>
        ((broken.Count - 1) * LineSpacing + 1) * font.Size <= Source.Box.Y && broken.TrueForAll(line => measure(line) <= Source.Box.X);

    private List<string> Break(string text, Func<string, float> measure)
    {
        if (!Source.Wraps)
            return [.. text.Split('\n')];

        List<string> broken = [];
        foreach (string paragraph in text.Split('\n'))
        {
            string line = "";
            foreach (string word in paragraph.Split(' '))
            {
                string longer = line.Length == 0 ? word : $"{line} {word}";
                // A word alone on its line never overflows here, however wide; Fits then rejects
                // the line and the font shrinks.
                bool overflows = line.Length > 0 && measure(longer) > Source.Box.X;
                if (overflows)
                    broken.Add(line);
                line = overflows ? word : longer;
            }

            broken.Add(line);
        }

        return broken;
    }

    public readonly record struct Request(string? Text, Func<string, string>? Casing, float Size, Vector2 Box, bool Wraps);
}
