using System.Globalization;

namespace Velmora.Game;

/// <summary>Finds two entries of a content list that share an id: the game would take them for one, and find only the first.</summary>
internal static class SameIds
{
    /// <summary>Names the first two entries that share an id, by their places in the list counted from 1; null when no two do.</summary>
    /// <param name="what">The entries, in the plural: "cars".</param>
    /// <param name="nameOf">What tells an entry apart besides its place, such as a car's name.</param>
    /// <param name="among">The entries that count; the others keep their places but may share an id.</param>
    /// <param name="idName">What the id is called: "id", "key", "name".</param>
    /// <returns>Such as "two cars have the same id 3: entry 3 (Tractor) and entry 16 (Rocket)".</returns>
    public static string? In<T, TId>(IEnumerable<T> entries, string what, Func<T, TId> idOf, Func<T, string>? nameOf = null, Func<T, bool>? among = null, string idName = "id")
        where TId : notnull
    {
        Dictionary<TId, (int Place, T Entry)> first = [];
        foreach ((int index, T entry) in entries.Index())
        {
            // A remote setting may leave an id out, and no entry shares that.
            if (among?.Invoke(entry) == false || idOf(entry) is not { } id)
                continue;

            if (first.TryGetValue(id, out (int Place, T Entry) earlier))
                return string.Create(CultureInfo.InvariantCulture, $"two {what} have the same {idName} {Shown(id)}: entry {earlier.Place}{Named(earlier.Entry)} and entry {index + 1}{Named(entry)}");
            first.Add(id, (index + 1, entry));
        }

        return null;

        string Named(T entry) => nameOf?.Invoke(entry) is { Length: > 0 } name ? $" ({name})" : "";
    }

    private static string Shown<TId>(TId id) => id is string text ? $"\"{text}\"" : Convert.ToString(id, CultureInfo.InvariantCulture)!;
}
