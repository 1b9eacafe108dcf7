using System.Globalization;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Velmora.Engine;

/// <summary>
/// One line of text that the game's font cannot draw by itself: in the machine's fonts where it lacks a character,
/// shaped where letters join or stack, right to left where the script reads so, and with a stand-in for a character
/// that no font here has.
/// </summary>
internal static class ShapedLine
{
    /// <summary>Shown in place of a character that no font on the machine has.</summary>
    public const char StandIn = '\uFFFD';

    private static readonly Lock ShaperLock = new();
    private static readonly Dictionary<SKTypeface, SKShaper> Shapers = [];

    public static (SKTextBlob? Blob, float Width) Build(string line, float size)
    {
        List<Piece> pieces = Order(Split(line));
        using var builder = new SKTextBlobBuilder();
        float x = 0;
        foreach (Piece piece in pieces)
        {
            using SKFont font = Typeface.Font(piece.Face, size);
            (ushort[] glyphs, SKPoint[] points, float width) = piece.NeedsShaping ? Shape(piece, font, x) : Place(piece, font, x);
            if (glyphs.Length > 0)
                builder.AddPositionedRun(glyphs, font, points);
            x += width;
        }

        return (pieces.Count > 0 ? builder.Build() : null, x);
    }

    public static float Measure(string line, float size)
    {
        (SKTextBlob? blob, float width) = Build(line, size);
        blob?.Dispose();
        return width;
    }

    // Splits the line into pieces of one level and one font, in reading order.
    private static List<Piece> Split(string line)
    {
        List<Rune> characters = [.. line.EnumerateRunes()];
        byte[] levels = Bidi.Levels([.. characters.Select(character => character.Value)], Bidi.ReadsRightToLeft(line));

        List<Piece> pieces = [];
        for (int i = 0; i < characters.Count; i++)
        {
            SKTypeface? face = Typeface.FaceFor(characters[i].Value);
            string text = face is null && !Typeface.IsInvisible(characters[i]) ? StandIn.ToString() : characters[i].ToString();
            if (pieces.Count > 0 && pieces[^1] is var last && last.Level == levels[i]
                && (last.Face == (face ?? Typeface.Face) || (!IsLetter(text) && FaceHas(last.Face, text))))
                last.Text.Append(text);
            else
                pieces.Add(new Piece(new StringBuilder(text), face ?? Typeface.Face, levels[i]));
        }

        return pieces;
    }

    // The pieces from left to right, as their characters would stand.
    private static List<Piece> Order(List<Piece> pieces) => [.. Bidi.VisualOrder([.. pieces.Select(piece => piece.Level)]).Select(i => pieces[i])];

    private static (ushort[] Glyphs, SKPoint[] Points, float Width) Shape(Piece piece, SKFont font, float x)
    {
        SKShaper.Result shaped;
        lock (ShaperLock)
        {
            if (!Shapers.TryGetValue(piece.Face, out SKShaper? shaper))
                Shapers[piece.Face] = shaper = new SKShaper(piece.Face);
            using var buffer = new HarfBuzzSharp.Buffer();
            buffer.AddUtf16(piece.Text.ToString());
            buffer.Direction = piece.IsRightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
            buffer.GuessSegmentProperties();
            shaped = shaper.Shape(buffer, x, 0, font);
        }

        return ([.. shaped.Codepoints.Select(glyph => (ushort)glyph)], shaped.Points, shaped.Width);
    }

    // One glyph after the other; a piece that reads right to left has them the other way round.
    private static (ushort[] Glyphs, SKPoint[] Points, float Width) Place(Piece piece, SKFont font, float x)
    {
        string text = piece.IsRightToLeft ? string.Concat(piece.Text.ToString().EnumerateRunes().Reverse()) : piece.Text.ToString();
        return (font.GetGlyphs(text), font.GetGlyphPositions(text, new SKPoint(x, 0)), font.MeasureText(text));
    }

    private static bool IsLetter(string text) => Rune.IsLetter(Rune.GetRuneAt(text, 0));

    private static bool FaceHas(SKTypeface face, string text)
    {
        using SKFont font = new(face, 1);
        return font.ContainsGlyphs(text) || Typeface.IsInvisible(Rune.GetRuneAt(text, 0));
    }

    private sealed record Piece(StringBuilder Text, SKTypeface Face, byte Level)
    {
        public bool IsRightToLeft => Level % 2 == 1;

        // Scripts whose letters join, stack or reorder, and marks that sit on their neighbour.
        public bool NeedsShaping => Text.ToString().EnumerateRunes().Any(character =>
            Bidi.IsRightToLeft(character.Value) || character.Value is >= 0x0900 and <= 0x1DFF or >= 0xA800 and <= 0xABFF
            || Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark);
    }
}
