namespace Velmora.Engine;

/// <summary>Plain text, never markup, in the colour of its <see cref="View.Tint"/>. It shrinks until it fits its box.</summary>
public sealed class Label(string text = "") : Graphic
{
    private const float OutlinePerSize = 0.22f;

    private TextBlock? block;

    public string Text { get; set; } = text;

    /// <summary>The font size when there is room.</summary>
    public float Size { get; set; } = 28;

    public TextAlign Align { get; set; }

    /// <summary>Whether long lines break at their blanks.</summary>
    public bool Wraps { get; set; }

    public Rgba? Outline { get; set; }

    /// <summary>Restyles the text for showing, for instance in capitals; <see cref="Text"/> stays as it was given.</summary>
    public Func<string, string>? Casing { get; set; }

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => Block.FontSize;

    /// <summary>The width of the longest line as it is shown.</summary>
    public float TextWidth => Block.Width;

    private TextBlock Block
    {
        get
        {
            var request = new TextBlock.Request(Text, Casing, Size, Object.Box.ActualSize, Wraps);
            if (block?.Source != request)
            {
                block?.Dispose();
                block = new TextBlock(request);
            }

            return block;
        }
    }

    protected internal override void Destroyed() => block?.Dispose();

    protected internal override void Draw(Painter painter)
    {
        if (string.IsNullOrEmpty(Text))
            return;

        TextBlock fitted = Block;
        if (Outline is { } outline)
            fitted.Draw(painter, Align, painter.Stroke(outline.Faded(Tint.A * Tint.A), fitted.FontSize * OutlinePerSize));
        fitted.Draw(painter, Align, painter.Fill(Tint));
    }
}
