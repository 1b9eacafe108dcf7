using System.Globalization;
using System.Text;

namespace Velmora.Services;

/// <summary>What may stand as a name where other players see it.</summary>
/// <remarks>Characters are judged as code points, so that a letter beyond the first 65,536 counts as the letter it is.</remarks>
public static class PlayerNames
{
    public const int MinLength = 3;

    /// <summary>Counted in UTF-16 code units, as the name field counts what is typed.</summary>
    public const int MaxLength = 25;

    private const int ZeroWidthNonJoiner = 0x200C, ZeroWidthJoiner = 0x200D, DotAbove = 0x0307, Virama = 9, Above = 230;

    /// <summary>Makes any text fit to be shown as a name: a shared file may hold anything.</summary>
    // A few characters more than fit are looked at, which tells whether the last one that fits ends where a reader's letter does.
    public static string ForDisplay(string text) => Tidy(Cut(Plain(text, MaxLength + 4), MaxLength));

    /// <summary>The longest start of the text that is no longer than the limit and ends between two letters as a reader sees them.</summary>
    /// <remarks>
    /// A letter with its accents or vowel signs is kept whole or left out whole, and so is a conjunct of an Indic script
    /// or letters that a joiner or non-joiner holds together, which the system's text elements would cut apart.
    /// </remarks>
    public static string Cut(string text, int limit)
    {
        if (text.Length <= limit)
            return text;
        int end = 0;
        for (int next; end < text.Length && (next = end + LetterLength(text, end)) <= limit;)
            end = next;
        return text[..end];
    }

    /// <summary>Gives the name as it is to be stored, or refuses it.</summary>
    internal static string Accept(string text)
    {
        string name = Tidy(text);
        return name.Length is >= MinLength and <= MaxLength && Plain(name) == name && !name.EnumerateRunes().Any(IdentifierTypes.IsOutOfUse)
            && KeyOf(name).Any(letter => letter != ' ')
            ? name
            : throw new RefusalException(ServiceErrorKind.InvalidRequest, $"A name is {MinLength} to {MaxLength} letters, digits and signs.");
    }

    /// <summary>Two names with the same key look alike, in capitals or not: "SPEED DEM0N" and "Speed Demon" with a Cyrillic е.</summary>
    /// <remarks>
    /// Also names that differ only in how their letters are encoded ("é" as one code point or as "e" and an accent), in
    /// their width ("Ｎｏｖａ" and "Nova"), in what draws as nothing (joiners, variation selectors), in blanks at their
    /// ends, or in case as Unicode folds it ("STRASSE" and "Straße", "ΣΊΣΥΦΟΣ" and "Σίσυφος", "LİSA" and "Lisa").
    /// </remarks>
    internal static string KeyOf(string name) => LookOf(UnicodeForms.CaseFold(name));

    /// <summary>
    /// Two names with the same typed key look alike as they are written, before their case is folded: "AIpha" with a
    /// capital I, and "Alpha".
    /// </summary>
    internal static string TypedKeyOf(string name)
    {
        string compatible = UnicodeForms.Normalize(name, NormalizationForm.FormKC);
        return LookOf(compatible.EnumerateRunes().Any(character => UnicodeForms.IsIgnorable(character.Value))
            ? string.Concat(compatible.EnumerateRunes().Where(character => !UnicodeForms.IsIgnorable(character.Value)))
            : compatible);
    }

    /// <summary>The text with its blanks collapsed, as a name is stored.</summary>
    public static string Tidy(string text) => string.Join(' ', text.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    // What a name looks like, in any case: its skeleton, folded, and again, until that changes nothing. A name written
    // into the file by hand or by another version of the game may hold blanks that the field would have tidied away.
    private static string LookOf(string text)
    {
        string key = Tidy(text);
        for (string last = ""; key != last;)
            (last, key) = (key, UnicodeForms.CaseFold(WithoutDoubleDots(Confusables.Skeleton(key))));
        return key;
    }

    // The code units of the letter that starts there, with its marks, and with what a virama or joiner binds to it.
    private static int LetterLength(string text, int start)
    {
        int end = start + StringInfo.GetNextTextElementLength(text, start);
        while (end < text.Length && Binds(text, end))
            end += StringInfo.GetNextTextElementLength(text, end);
        return end - start;
    }

    // A joiner or non-joiner holds on to the letter after it, and a virama makes a conjunct with it.
    private static bool Binds(string text, int end)
    {
        Rune before = RuneBefore(text, end);
        return before.Value is ZeroWidthJoiner or ZeroWidthNonJoiner
            || (UnicodeForms.CombiningClassOf(before.Value) == Virama && Rune.TryGetRuneAt(text, end, out Rune after) && Rune.IsLetter(after));
    }

    // A dot above on an i or a j stands where its own dot was: "i̇", as Unicode folds "İ", is drawn as "i".
    private static string WithoutDoubleDots(string decomposed)
    {
        if (!decomposed.Contains((char)DotAbove, StringComparison.Ordinal))
            return decomposed;

        var kept = new StringBuilder(decomposed.Length);
        bool isDotted = false;
        foreach (Rune character in decomposed.EnumerateRunes())
        {
            int @class = UnicodeForms.CombiningClassOf(character.Value);
            if (character.Value == DotAbove && isDotted)
            {
                isDotted = false;
                continue;
            }

            if (@class == 0)
                isDotted = character.Value is 'i' or 'j';
            else if (@class == Above)
                isDotted = false;
            kept.Append(character.ToString());
        }

        return kept.ToString();
    }

    /// <summary>The characters that may stay in a name: a vowel sign or accent that belongs to a letter, but no pile of them.</summary>
    /// <remarks>At most <paramref name="most"/> code units of them, and the first that goes beyond.</remarks>
    private static string Plain(string text, int most = int.MaxValue)
    {
        const int MostMarksOnALetter = 3;
        var plain = new StringBuilder();
        int marks = MostMarksOnALetter;
        for (int i = 0; i < text.Length && plain.Length <= most;)
        {
            if (Rune.DecodeFromUtf16(text.AsSpan(i), out Rune character, out int length) != System.Buffers.OperationStatus.Done)
            {
                i += length;
                continue;
            }

            int start = i;
            i += length;
            if (UnicodeForms.IsIgnorable(character.Value))
            {
                if (character.Value is ZeroWidthJoiner or ZeroWidthNonJoiner && i < text.Length && Rune.TryGetRuneAt(text, i, out Rune after) && JoinsWithin(RuneBefore(text, start), after))
                    plain.Append(character.ToString());
            }
            else if (IsMark(character))
            {
                if (++marks <= MostMarksOnALetter)
                    plain.Append(character.ToString());
            }
            else if (IsPlain(character))
            {
                marks = Rune.IsLetter(character) ? 0 : MostMarksOnALetter;
                plain.Append(character.ToString());
            }
        }

        return plain.ToString();
    }

    // The code point that ends just before the index; a stray half of a surrogate pair is read as no letter.
    private static Rune RuneBefore(string text, int index) =>
        Rune.DecodeLastFromUtf16(text.AsSpan(0, index), out Rune character, out _) == System.Buffers.OperationStatus.Done ? character : Rune.ReplacementChar;

    private static bool IsMark(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    // Leaves out whatever is invisible, turns the writing direction or piles up on its neighbour.
    private static bool IsPlain(Rune character) =>
        character.Value == ' ' || Rune.IsLetterOrDigit(character) || Rune.IsPunctuation(character)
        || (Rune.IsSymbol(character) && Rune.GetUnicodeCategory(character) != UnicodeCategory.OtherSymbol);

    // A joiner or non-joiner is spelling in the scripts whose letters join or form conjuncts, between two letters or
    // marks of one of them: a Persian word keeps its letters apart with one, and a Sinhala or Devanagari one asks for a
    // half or touching form. Anywhere else it only hides what the name looks like.
    private static bool JoinsWithin(Rune before, Rune after) =>
        (Rune.IsLetter(before) || IsMark(before)) && (Rune.IsLetter(after) || IsMark(after))
        && JoiningScriptOf(before) is int script && JoiningScriptOf(after) == script;

    private static int? JoiningScriptOf(Rune letter)
    {
        for (int script = 0; script < JoiningScripts.Length; script++)
        {
            foreach ((int first, int last) in JoiningScripts[script])
            {
                if (letter.Value >= first && letter.Value <= last)
                    return script;
            }
        }

        return null;
    }

    // The blocks of each script, its extensions among them.
    private static readonly (int First, int Last)[][] JoiningScripts =
    [
        [(0x0600, 0x06FF), (0x0750, 0x077F), (0x0870, 0x089F), (0x08A0, 0x08FF)], // Arabic
        [(0x0700, 0x074F), (0x0860, 0x086F)], // Syriac
        [(0x07C0, 0x07FF)], // N'Ko
        [(0x1800, 0x18AF)], // Mongolian
        [(0x0900, 0x097F), (0xA8E0, 0xA8FF)], // Devanagari
        [(0x0980, 0x09FF)], // Bengali
        [(0x0A00, 0x0A7F)], // Gurmukhi
        [(0x0A80, 0x0AFF)], // Gujarati
        [(0x0B00, 0x0B7F)], // Oriya
        [(0x0B80, 0x0BFF)], // Tamil
        [(0x0C00, 0x0C7F)], // Telugu
        [(0x0C80, 0x0CFF)], // Kannada
        [(0x0D00, 0x0D7F)], // Malayalam
        [(0x0D80, 0x0DFF)], // Sinhala
    ];
}
