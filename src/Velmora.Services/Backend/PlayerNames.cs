using System.Globalization;

namespace Velmora.Services;

/// <summary>What may stand as a name where other players see it.</summary>
public static class PlayerNames
{
    public const int MinLength = 3;
    public const int MaxLength = 25;

    /// <summary>Makes any text fit to be shown as a name: a shared file may hold anything.</summary>
    public static string ForDisplay(string text) => Tidy(string.Concat(text.Where(IsPlain).Take(MaxLength)));

    /// <summary>Gives the name as it is to be stored, or refuses it.</summary>
    internal static string Accept(string text)
    {
        string name = Tidy(text);
        return name.Length is >= MinLength and <= MaxLength && name.All(IsPlain)
            ? name
            : throw new RefusalException(ServiceErrorKind.InvalidRequest, $"A name is {MinLength} to {MaxLength} letters, digits and signs.");
    }

    /// <summary>Two names with the same key count as the same name.</summary>
    internal static string KeyOf(string name) => name.ToUpperInvariant();

    private static string Tidy(string text) => string.Join(' ', text.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    // Leaves out whatever is invisible, turns the writing direction or piles up on its neighbour.
    private static bool IsPlain(char letter) =>
        letter == ' ' || char.IsLetterOrDigit(letter) || char.IsPunctuation(letter)
        || (char.IsSymbol(letter) && char.GetUnicodeCategory(letter) != UnicodeCategory.OtherSymbol);
}
