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

    // Splits the line into pieces of one direction and one font, in reading order.
    private static List<Piece> Split(string line)
    {
        List<(string Text, SKTypeface Face, Direction Direction)> characters = [];
        foreach (Rune rune in line.EnumerateRunes())
        {
            SKTypeface? face = Typeface.FaceFor(rune.Value);
            string text = face is null && !Typeface.IsInvisible(rune) ? StandIn.ToString() : rune.ToString();
            characters.Add((text, face ?? Typeface.Face, DirectionOf(rune)));
        }

        Direction paragraph = Bidi.ReadsRightToLeft(line) ? Direction.RightToLeft : Direction.LeftToRight;
        ResolveNeutrals(characters, paragraph);

        List<Piece> pieces = [];
        foreach ((string text, SKTypeface face, Direction direction) in characters)
        {
            if (pieces.Count > 0 && pieces[^1] is var last && last.Direction == direction
                && (last.Face == face || (!IsLetter(text) && FaceHas(last.Face, text))))
                last.Text.Append(text);
            else
                pieces.Add(new Piece(new StringBuilder(text), face, direction, paragraph));
        }

        return pieces;
    }

    // A blank or sign between two letters of one direction goes their way; between two directions, the line's way.
    private static void ResolveNeutrals(List<(string Text, SKTypeface Face, Direction Direction)> characters, Direction paragraph)
    {
        for (int start = 0; start < characters.Count; start++)
        {
            if (characters[start].Direction != Direction.Neutral)
                continue;

            int end = start;
            while (end < characters.Count && characters[end].Direction == Direction.Neutral)
                end++;
            Direction before = start > 0 ? characters[start - 1].Direction : paragraph;
            Direction after = end < characters.Count ? characters[end].Direction : paragraph;
            for (int i = start; i < end; i++)
                characters[i] = characters[i] with { Direction = before == after ? before : paragraph };
            start = end - 1;
        }
    }

    // Pieces of a right-to-left stretch are laid out from its right end, and so are the stretches of a right-to-left line.
    private static List<Piece> Order(List<Piece> pieces)
    {
        List<List<Piece>> stretches = [];
        foreach (Piece piece in pieces)
        {
            if (stretches.Count > 0 && stretches[^1][0].Direction == piece.Direction)
                stretches[^1].Add(piece);
            else
                stretches.Add([piece]);
        }

        foreach (List<Piece> stretch in stretches.Where(stretch => stretch[0].Direction == Direction.RightToLeft))
            stretch.Reverse();
        if (pieces is [{ Paragraph: Direction.RightToLeft }, ..])
            stretches.Reverse();
        return [.. stretches.SelectMany(stretch => stretch)];
    }

    private static (ushort[] Glyphs, SKPoint[] Points, float Width) Shape(Piece piece, SKFont font, float x)
    {
        SKShaper.Result shaped;
        lock (ShaperLock)
        {
            if (!Shapers.TryGetValue(piece.Face, out SKShaper? shaper))
                Shapers[piece.Face] = shaper = new SKShaper(piece.Face);
            shaped = shaper.Shape(piece.Text.ToString(), x, 0, font);
        }

        return ([.. shaped.Codepoints.Select(glyph => (ushort)glyph)], shaped.Points, shaped.Width);
    }

    private static (ushort[] Glyphs, SKPoint[] Points, float Width) Place(Piece piece, SKFont font, float x)
    {
        string text = piece.Text.ToString();
        return (font.GetGlyphs(text), font.GetGlyphPositions(text, new SKPoint(x, 0)), font.MeasureText(text));
    }

    private static Direction DirectionOf(Rune rune)
    {
        UnicodeCategory category = Rune.GetUnicodeCategory(rune);
        bool isRightToLeft = rune.IsBmp && Bidi.IsRightToLeft((char)rune.Value);
        return category switch
        {
            UnicodeCategory.DecimalDigitNumber => Direction.LeftToRight,
            _ when Rune.IsLetter(rune) || category is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark =>
                isRightToLeft ? Direction.RightToLeft : Direction.LeftToRight,
            _ => Direction.Neutral,
        };
    }

    private static bool IsLetter(string text) => Rune.IsLetter(Rune.GetRuneAt(text, 0));

    private static bool FaceHas(SKTypeface face, string text)
    {
        using SKFont font = new(face, 1);
        return font.ContainsGlyphs(text) || Typeface.IsInvisible(Rune.GetRuneAt(text, 0));
    }

    private enum Direction
    {
        Neutral,
        LeftToRight,
        RightToLeft,
    }

    private sealed record Piece(StringBuilder Text, SKTypeface Face, Direction Direction, Direction Paragraph)
    {
        // Scripts whose letters join, stack or reorder, and marks that sit on their neighbour.
        public bool NeedsShaping => Text.ToString().Any(letter =>
            Bidi.IsRightToLeft(letter) || letter is >= '\u0900' and <= '\u1DFF' or >= '\uA800' and <= '\uABFF'
            || CharUnicodeInfo.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark);
    }
}

/// <summary>Which characters are written right to left.</summary>
internal static class Bidi
{
    /// <summary>Whether the text's first letter of a script with a direction is written right to left.</summary>
    public static bool ReadsRightToLeft(string text)
    {
        foreach (char letter in text)
        {
            if (char.IsLetter(letter))
                return IsRightToLeft(letter);
        }

        return false;
    }

    public static bool IsRightToLeft(char letter) =>
        letter is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFE';
}
