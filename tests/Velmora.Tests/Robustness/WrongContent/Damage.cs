using System.Text.Json.Nodes;

namespace Velmora.Tests;


/// <summary>One wrong value, somewhere under one key.</summary>
/// <param name="Key">The stored key or the remote setting.</param>
/// <param name="Path">Members and list positions below the key, separated by slashes; empty for the whole value.</param>
/// <param name="Value">The JSON to put there, or <see cref="Truncated"/>.</param>
public sealed record Damage(string Key, string Path, string Value)
{
    public const string Truncated = "truncated";

    private static readonly string[] ForAnything = ["null", "\"nonsense\"", "7", "[]", "{}"];
    private static readonly string[] ForNumbers = ["0", "-5", "-2147483648", "2147483647", "1e30", "1e300"];
    private static readonly string[] ForTexts = ["\"\"", "\"-5\"", "\"2147483647\""];

    private string[] Steps => Path.Split('/', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Every wrong value at every place of a sound one. Of a list, the first and the last entry stand for all.</summary>
    public static IEnumerable<Damage> AllTo(string key, JsonNode? sound) => AllBelow(key, "", sound).Prepend(new Damage(key, "", Truncated));

    public JsonNode? Find(JsonNode? whole) => Steps.Aggregate(whole, Child);

    /// <summary>A damaged copy. One that is truncated is no longer JSON, and comes back as a text.</summary>
    public JsonNode? ApplyTo(JsonNode? sound)
    {
        if (Value == Truncated)
            return sound!.ToString()[..(sound.ToString().Length / 2)];
        if (Steps is not [.. var toParent, string last])
            return JsonNode.Parse(Value);

        JsonNode copy = sound!.DeepClone();
        JsonNode parent = toParent.Aggregate((JsonNode?)copy, Child)!;
        if (parent is JsonArray list)
            list[Position(last)] = JsonNode.Parse(Value);
        else
            parent[last] = JsonNode.Parse(Value);
        return copy;
    }

    public override string ToString() => $"{Key}/{Path} = {Value}";

    private static int Position(string step) => int.Parse(step, System.Globalization.CultureInfo.InvariantCulture);

    private static JsonNode? Child(JsonNode? parent, string step) => parent switch
    {
        JsonArray list => list.ElementAtOrDefault(Position(step)),
        JsonObject record => record[step],
        _ => null,
    };

    private static IEnumerable<Damage> AllBelow(string key, string path, JsonNode? node)
    {
        string[] special = node?.GetValueKind() switch
        {
            System.Text.Json.JsonValueKind.Number => ForNumbers,
            System.Text.Json.JsonValueKind.String => ForTexts,
            _ => [],
        };
        IEnumerable<string> steps = node switch
        {
            JsonArray { Count: > 0 } list => ["0", $"{list.Count - 1}"],
            JsonObject record => record.Select(member => member.Key),
            _ => [],
        };
        return ForAnything.Concat(special).Where(value => value != (node?.ToJsonString() ?? "null")).Select(value => new Damage(key, path, value))
            .Concat(steps.Distinct().SelectMany(step => AllBelow(key, $"{path}/{step}".TrimStart('/'), Child(node, step))));
    }
}
