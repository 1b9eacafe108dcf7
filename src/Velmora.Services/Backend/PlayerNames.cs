using System.Globalization;
using System.Text;

namespace Velmora.Services;

/// <summary>What may stand as a name where other players see it.</summary>
public static class PlayerNames
{
    public const int MinLength = 3;

    /// <summary>Counted in UTF-16 code units, as the name field counts what is typed.</summary>
    public const int MaxLength = 25;

    private const char ZeroWidthNonJoiner = '\u200C', ZeroWidthJoiner = '\u200D';

    /// <summary>Makes any text fit to be shown as a name: a shared file may hold anything.</summary>
    // One character more than fits is looked at, which tells whether the last one that fits ends where a reader's letter does.
    public static string ForDisplay(string text) => Tidy(Cut(string.Concat(Plain(text).Take(MaxLength + 1)), MaxLength));

    /// <summary>The longest start of the text that is no longer than the limit and ends between two letters as a reader sees them.</summary>
    /// <remarks>A letter with its accents or vowel signs, or a conjunct of an Indic script, is kept whole or left out whole.</remarks>
    public static string Cut(string text, int limit)
    {
        if (text.Length <= limit)
            return text;
        int end = 0;
        for (int next; end < text.Length && end + (next = StringInfo.GetNextTextElementLength(text, end)) <= limit;)
            end += next;
        return text[..end];
    }

    /// <summary>Gives the name as it is to be stored, or refuses it.</summary>
    internal static string Accept(string text)
    {
        string name = Tidy(text);
        return name.Length is >= MinLength and <= MaxLength && Plain(name).Count() == name.Length
            ? name
            : throw new RefusalException(ServiceErrorKind.InvalidRequest, $"A name is {MinLength} to {MaxLength} letters, digits and signs.");
    }

    /// <summary>Two names with the same key look alike, in capitals or not: "SPEED DEM0N" and "Speed Demon" with a Cyrillic е.</summary>
    /// <remarks>
    /// Also names that differ only in how their letters are encoded ("é" as one code point or as "e" and an accent), in
    /// their width ("Ｎｏｖａ" and "Nova"), in their joiners or in blanks at their ends.
    /// </remarks>
    internal static string KeyOf(string name)
    {
        string key = Comparable(name);
        for (string last = ""; key != last;)
            (last, key) = (key, Confusables.Skeleton(UnicodeForms.Normalize(key, NormalizationForm.FormKC)).ToLowerInvariant());
        return key;
    }

    /// <summary>Two names with the same case key differ only in case, which the look of some letters hides: "ЖАННА" and "Жанна".</summary>
    internal static string CaseKeyOf(string name) => Comparable(name).ToLowerInvariant();

    /// <summary>The text with its blanks collapsed, as a name is stored.</summary>
    public static string Tidy(string text) => string.Join(' ', text.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    // What two names are compared by: a name written into the file by hand or by another version of the game may be
    // encoded in another way than the field would have made it, or hold blanks that the field would have tidied away.
    private static string Comparable(string name) =>
        Tidy(UnicodeForms.Normalize(name, NormalizationForm.FormKC).Replace(ZeroWidthJoiner.ToString(), "", StringComparison.Ordinal)
            .Replace(ZeroWidthNonJoiner.ToString(), "", StringComparison.Ordinal));

    /// <summary>The characters that may stay in a name: a vowel sign or accent that belongs to a letter, but no pile of them.</summary>
    private static IEnumerable<char> Plain(string text)
    {
        const int MostMarksOnALetter = 3;
        int marks = MostMarksOnALetter;
        for (int i = 0; i < text.Length; i++)
        {
            char letter = text[i];
            if (IsMark(letter))
            {
                if (++marks <= MostMarksOnALetter)
                    yield return letter;
            }
            else if (IsPlain(letter))
            {
                marks = char.IsLetter(letter) ? 0 : MostMarksOnALetter;
                yield return letter;
            }
            else if (letter is ZeroWidthJoiner or ZeroWidthNonJoiner && i > 0 && i + 1 < text.Length && JoinsWithin(text[i - 1], text[i + 1]))
            {
                yield return letter;
            }
        }
    }

    private static bool IsMark(char letter) =>
        CharUnicodeInfo.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    // Leaves out whatever is invisible, turns the writing direction or piles up on its neighbour.
    private static bool IsPlain(char letter) =>
        letter == ' ' || char.IsLetterOrDigit(letter) || char.IsPunctuation(letter)
        || (char.IsSymbol(letter) && char.GetUnicodeCategory(letter) != UnicodeCategory.OtherSymbol);

    // A joiner or non-joiner is spelling in the scripts whose letters join or form conjuncts, between two letters or
    // marks of one of them: a Persian word keeps its letters apart with one, and a Sinhala or Devanagari one asks for a
    // half or touching form. Anywhere else it only hides what the name looks like.
    private static bool JoinsWithin(char before, char after) =>
        (char.IsLetter(before) || IsMark(before)) && (char.IsLetter(after) || IsMark(after))
        && JoiningScriptOf(before) is int script && JoiningScriptOf(after) == script;

    private static int? JoiningScriptOf(char letter)
    {
        for (int script = 0; script < JoiningScripts.Length; script++)
        {
            foreach ((char first, char last) in JoiningScripts[script])
            {
                if (letter >= first && letter <= last)
                    return script;
            }
        }

        return null;
    }

    // The blocks of each script, its extensions among them.
    private static readonly (char First, char Last)[][] JoiningScripts =
    [
        [('\u0600', '\u06FF'), ('\u0750', '\u077F'), ('\u0870', '\u089F'), ('\u08A0', '\u08FF')], // Arabic
        [('\u0700', '\u074F'), ('\u0860', '\u086F')], // Syriac
        [('\u07C0', '\u07FF')], // N'Ko
        [('\u1800', '\u18AF')], // Mongolian
        [('\u0900', '\u097F'), ('\uA8E0', '\uA8FF')], // Devanagari
        [('\u0980', '\u09FF')], // Bengali
        [('\u0A00', '\u0A7F')], // Gurmukhi
        [('\u0A80', '\u0AFF')], // Gujarati
        [('\u0B00', '\u0B7F')], // Oriya
        [('\u0B80', '\u0BFF')], // Tamil
        [('\u0C00', '\u0C7F')], // Telugu
        [('\u0C80', '\u0CFF')], // Kannada
        [('\u0D00', '\u0D7F')], // Malayalam
        [('\u0D80', '\u0DFF')], // Sinhala
    ];
}
