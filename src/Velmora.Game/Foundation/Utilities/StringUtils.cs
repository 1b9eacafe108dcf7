namespace Velmora.Game;

/// <summary>Joins the pieces of event names, keys and labels.</summary>
public static class StringUtils
{
    public static string CombineStrings(params ReadOnlySpan<string?> parts) => string.Concat(parts);
}
