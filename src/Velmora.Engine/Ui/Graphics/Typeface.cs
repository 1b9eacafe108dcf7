using System.Globalization;
using System.Text;
using SkiaSharp;
using UnicodeFunctions = HarfBuzzSharp.UnicodeFunctions;

namespace Velmora.Engine;

/// <summary>The game's one font, and the machine's fonts for the characters it lacks.</summary>
/// <remarks>The machine's fonts are looked at only when a text needs them, and each is opened once.</remarks>
public static class Typeface
{
    private const string File = "Fonts/OpenSans-ExtraBold.ttf";

    private static readonly Lock FallbackLock = new();
    private static readonly Dictionary<int, SKTypeface?> FaceOfCharacter = [];
    private static readonly List<SKTypeface> FallbackFaces = [];
    private static Queue<string>? unopenedFamilies;

    internal static SKTypeface Face => field ??= SKTypeface.FromFile(Assets.RequireFile(File)) ?? throw new AssetException(File, "it is not a font");

    /// <summary>Whether the game's own font has a glyph for every character of the text, as a label composes it.</summary>
    public static bool CanShow(string text) => Lacking(text).Count == 0;

    /// <summary>The characters that the game's own font has no glyph for, once the text is composed as a label composes it.</summary>
    public static IReadOnlyList<string> Lacking(string text)
    {
        using SKFont font = Font(1);
        return [.. Composed(text.Replace('\n', ' ')).EnumerateRunes().Select(character => character.ToString()).Distinct().Where(character => !font.ContainsGlyphs(character))];
    }

    /// <summary>Whether some font on this machine has a glyph for every character of the text.</summary>
    public static bool CanDraw(string text)
    {
        foreach (Rune character in text.EnumerateRunes())
        {
            if (!IsInvisible(character) && FaceFor(character.Value) is null)
                return false;
        }

        return true;
    }

    /// <summary>Whether the game's own font draws the text as it is, one glyph after the other, left to right.</summary>
    /// <remarks>A mark drawn that way would stand after its letter, not on it.</remarks>
    internal static bool IsPlain(string text)
    {
        foreach (char letter in text)
        {
            if (Bidi.MayBeRightToLeft(letter) || char.IsSurrogate(letter) || IsMark(Rune.GetUnicodeCategory(new Rune(letter))))
                return false;
        }

        using SKFont font = Font(1);
        return font.ContainsGlyphs(text.Replace('\n', ' '));
    }

    /// <summary>
    /// The text with each letter and the marks on it written as the one character that stands for them all, wherever the
    /// game's font has that character, so that a name stored as letters and marks looks and measures as it does typed
    /// whole. A text without marks comes back as it is.
    /// </summary>
    /// <remarks>
    /// The runtime's own normaliser does nothing in the build that players run, which carries no globalization data, so
    /// the pairs are looked up in the Unicode tables that come with the shaper. Marks that stay apart are left to it.
    /// </remarks>
    internal static string Composed(string text)
    {
        bool hasMark = false;
        foreach (Rune character in text.EnumerateRunes())
            hasMark |= IsMark(Rune.GetUnicodeCategory(character));
        if (!hasMark)
            return text;

        UnicodeFunctions unicode = UnicodeFunctions.Default;
        List<int> characters = [.. text.EnumerateRunes().Select(character => character.Value)];
        PutMarksInOrder(characters, unicode);

        using SKFont font = Font(1);
        List<int> composed = new(characters.Count);
        int starter = -1;
        int lastClass = 0;
        foreach (int character in characters)
        {
            int combiningClass = (int)unicode.GetCombiningClass(character);
            // A character joins the last letter unless a letter stands between them, or a mark of its own class: the marks
            // are in order by now, so none of a higher one.
            bool reaches = starter >= 0 && (composed.Count - 1 == starter || (lastClass != 0 && lastClass < combiningClass));
            if (reaches && unicode.TryCompose(composed[starter], character, out int whole) && font.ContainsGlyph(whole))
            {
                composed[starter] = whole;
                continue;
            }

            if (combiningClass == 0)
                starter = composed.Count;
            composed.Add(character);
            lastClass = combiningClass;
        }

        var written = new StringBuilder(text.Length);
        foreach (int character in composed)
            written.Append(new Rune(character).ToString());
        return written.ToString();
    }

    /// <summary>Unhinted, so that a text measures the same at every window size.</summary>
    internal static SKFont Font(float size) => Font(Face, size);

    internal static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, BaselineSnap = false };

    /// <summary>The game's font if it has the character, else the first of the machine's fonts that has it, else null.</summary>
    internal static SKTypeface? FaceFor(int character)
    {
        if (Has(Face, character))
            return Face;

        lock (FallbackLock)
        {
            if (FaceOfCharacter.TryGetValue(character, out SKTypeface? known))
                return known;

            SKTypeface? found = FallbackFaces.Find(face => Has(face, character)) ?? OpenFaceWith(character);
            FaceOfCharacter[character] = found;
            return found;
        }
    }

    /// <summary>Blanks and joiners need no glyph of their own.</summary>
    internal static bool IsInvisible(Rune character) =>
        Rune.IsWhiteSpace(character) || Rune.IsControl(character) || Rune.GetUnicodeCategory(character) == UnicodeCategory.Format;

    private static bool IsMark(UnicodeCategory category) =>
        category is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    // The marks after a letter may be stored in any order. They join it in the order of their combining classes, and
    // marks of one class keep the order written, since that order changes how they stack.
    private static void PutMarksInOrder(List<int> characters, UnicodeFunctions unicode)
    {
        for (int i = 1; i < characters.Count; i++)
        {
            int character = characters[i];
            HarfBuzzSharp.UnicodeCombiningClass combiningClass = unicode.GetCombiningClass(character);
            int j = i;
            while (combiningClass != 0 && j > 0 && unicode.GetCombiningClass(characters[j - 1]) > combiningClass)
            {
                characters[j] = characters[j - 1];
                j--;
            }

            characters[j] = character;
        }
    }

    private static bool Has(SKTypeface face, int character)
    {
        using SKFont font = new(face, 1);
        return font.ContainsGlyph(character);
    }

    // Opens the machine's fonts one by one, sans-serif faces first, and keeps only those that turn out to be needed.
    private static SKTypeface? OpenFaceWith(int character)
    {
        unopenedFamilies ??= new Queue<string>(SKFontManager.Default.GetFontFamilies()
            .OrderBy(family => family.Contains("Mono", StringComparison.Ordinal))
            .ThenBy(family => !family.StartsWith("Noto Sans", StringComparison.Ordinal))
            .ThenBy(family => !family.Contains("Sans", StringComparison.Ordinal))
            .ThenBy(family => family, StringComparer.Ordinal));

        List<string> passed = [];
        SKTypeface? found = null;
        while (found is null && unopenedFamilies.TryDequeue(out string? family))
        {
            SKTypeface? face = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
            if (face is not null && Has(face, character))
            {
                found = face;
                FallbackFaces.Add(face);
            }
            else
            {
                face?.Dispose();
                passed.Add(family);
            }
        }

        // Families that lacked this character may still have the next one.
        foreach (string family in unopenedFamilies)
            passed.Add(family);
        unopenedFamilies = new Queue<string>(passed);
        return found;
    }
}
