using System.Globalization;

namespace Velmora.Services;

/// <summary>What may stand as a name where other players see it.</summary>
public static class PlayerNames
{
    public const int MinLength = 3;
    public const int MaxLength = 25;

    /// <summary>Makes any text fit to be shown as a name: a shared file may hold anything.</summary>
    public static string ForDisplay(string text) => Tidy(string.Concat(Plain(text).Take(MaxLength)));

    /// <summary>Gives the name as it is to be stored, or refuses it.</summary>
    internal static string Accept(string text)
    {
        string name = Tidy(text);
        return name.Length is >= MinLength and <= MaxLength && Plain(name).Count() == name.Length
            ? name
            : throw new RefusalException(ServiceErrorKind.InvalidRequest, $"A name is {MinLength} to {MaxLength} letters, digits and signs.");
    }

    /// <summary>Two names with the same key look alike, in capitals or not: "SPEED DEM0N" and "Speed Demon" with a Cyrillic е.</summary>
    internal static string KeyOf(string name)
    {
        string key = name;
        for (string last = ""; key != last;)
            (last, key) = (key, Confusables.Skeleton(key).ToLowerInvariant());
        return key;
    }

    /// <summary>Two names with the same case key differ only in case, which the look of some letters hides: "ЖАННА" and "Жанна".</summary>
    internal static string CaseKeyOf(string name) => name.ToLowerInvariant();

    /// <summary>The text with its blanks collapsed, as a name is stored.</summary>
    public static string Tidy(string text) => string.Join(' ', text.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>The characters that may stay in a name: a vowel sign or accent that belongs to a letter, but no pile of them.</summary>
    private static IEnumerable<char> Plain(string text)
    {
        const int MostMarksOnALetter = 3;
        int marks = MostMarksOnALetter;
        foreach (char letter in text)
        {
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
        }
    }

    private static bool IsMark(char letter) =>
        CharUnicodeInfo.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    // Leaves out whatever is invisible, turns the writing direction or piles up on its neighbour.
    private static bool IsPlain(char letter) =>
        letter == ' ' || char.IsLetterOrDigit(letter) || char.IsPunctuation(letter)
        || (char.IsSymbol(letter) && char.GetUnicodeCategory(letter) != UnicodeCategory.OtherSymbol);
}
