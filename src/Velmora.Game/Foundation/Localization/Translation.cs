using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Velmora.Game;

/// <summary>All texts of one language. A text may hold named placeholders, such as [[Score]].</summary>
public sealed class Translation
{
    public const string bracketRegexPattern = @"\[\[(.*?)\]\]";

    public string LanguageKey = "";
    public List<KeyValue> KeyList = [];
    [JsonIgnore] public Dictionary<string, string> KeyDict = [];

    /// <summary>Fills in the placeholders from a flat list of names and values. Those without a value stay as they are.</summary>
    public static string FillLocalizationParameters(string text, string[]? parameters)
    {
        if (parameters is null or [])
            return text;

        // Found before anything is filled in, so that a value with brackets of its own brings no new placeholder.
        List<string> parameterList = [.. Regex.Matches(text, bracketRegexPattern).Select(match => match.Groups[1].Value)];
        for (int i = 0; i + 1 < parameters.Length; i += 2)
        {
            if (parameterList.Contains(parameters[i]))
                text = text.Replace($"[[{parameters[i]}]]", parameters[i + 1], StringComparison.Ordinal);
        }

        return text;
    }

    /// <summary>Indexes the texts by their keys, which the loader has found to differ.</summary>
    public void LoadDict() => KeyDict = KeyList.ToDictionary(entry => entry.Key, entry => entry.Value);

    /// <summary>The text of the key, or the key itself when there is none.</summary>
    public string GetLocalizedString(string key, string[]? parameters) =>
        KeyDict.TryGetValue(key, out string? text) ? FillLocalizationParameters(text, parameters) : key;
}
