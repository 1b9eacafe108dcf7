using SkiaSharp;

namespace Velmora.Engine;

/// <summary>The game's one font.</summary>
public static class Typeface
{
    private const string File = "Fonts/OpenSans-ExtraBold.ttf";

    private static SKTypeface Face => field ??= SKTypeface.FromFile(Assets.RequireFile(File)) ?? throw new AssetException(File, "it is not a font");

    /// <summary>Whether the font has a glyph for every character of the text.</summary>
    public static bool CanShow(string text)
    {
        using SKFont font = Font(1);
        return font.ContainsGlyphs(text.Replace('\n', ' '));
    }

    /// <summary>Unhinted, so that a text measures the same at every window size.</summary>
    internal static SKFont Font(float size) => new(Face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, BaselineSnap = false };
}
