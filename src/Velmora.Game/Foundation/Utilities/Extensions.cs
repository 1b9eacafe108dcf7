namespace Velmora.Game;

/// <summary>Small additions to dates, lists and scene objects.</summary>
public static class Extensions
{
    /// <summary>Whole seconds since 1970, the form in which dates are stored.</summary>
    public static int ToUnixTimestamp(this DateTimeOffset time) => (int)(time - DateTimeOffset.UnixEpoch).TotalSeconds;

    /// <inheritdoc cref="ToUnixTimestamp(DateTimeOffset)"/>
    public static int ToUnixTimestamp(this DateTime dateTime) => new DateTimeOffset(dateTime.ToUniversalTime()).ToUnixTimestamp();

    public static List<T> RemoveDuplicates<T>(this IEnumerable<T> list) => [.. list.Distinct()];
}
