using SkiaSharp;

namespace Velmora.Tests;

/// <summary>What the fonts of this machine can draw, and how much a text leaves on screen.</summary>
public static class MachineFonts
{
    /// <summary>A letter of a script too young for the fonts of this machine.</summary>
    public static string UndrawableLetter()
    {
        string? missing = Enumerable.Range(0x0870, 0x1F).Select(letter => ((char)letter).ToString()).FirstOrDefault(letter => !SomeFontHas(letter));
        Assert.SkipWhen(missing is null, "Every candidate letter has a font on this machine.");
        return missing!;
    }

    /// <summary>Asks the machine's fonts directly, so that the answer does not hang on the game's own.</summary>
    public static void SkipUnlessSomeFontHas(string text) =>
        Assert.SkipUnless(text.Where(letter => letter != ' ').All(letter => SomeFontHas(letter.ToString())), $"No font on this machine has all of \"{text}\".");

    private static readonly Lazy<List<SKFont>> Fonts = new(() =>
        [.. SKFontManager.Default.GetFontFamilies().Select(family => SKFontManager.Default.MatchFamily(family)).OfType<SKTypeface>().Select(face => new SKFont(face))]);

    private static bool SomeFontHas(string letter) => Fonts.Value.Exists(font => font.ContainsGlyphs(letter));

    /// <summary>How many pixels the label's text changes.</summary>
    public static int InkOf(GameDriver game, Label label)
    {
        bool[,] ink = Ink(game, label);
        return ink.Cast<bool>().Count(changed => changed);
    }

    public static bool[,] Ink(GameDriver game, Label label)
    {
        game.Step();
        string text = label.Text;
        using SKBitmap with = SKBitmap.Decode(Display.CapturePng());
        label.Text = "";
        using SKBitmap without = SKBitmap.Decode(Display.CapturePng());
        label.Text = text;
        bool[,] ink = new bool[with.Width, with.Height];
        for (int x = 0; x < with.Width; x++)
        {
            for (int y = 0; y < with.Height; y++)
                ink[x, y] = with.GetPixel(x, y) != without.GetPixel(x, y);
        }

        return ink;
    }
}
