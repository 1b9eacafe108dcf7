/*
 * Wraps a JSON value together with its path in the file, so that reading and checking happen in
 * one call. Parse gives the root, the indexer and Each step down while extending the path, and the
 * typed readers return a value or throw a LevelFormatException that carries the path. A member
 * left out still yields a node, with Exists false; the reader called on it then chooses between a
 * fallback, an empty array and an error.
 */
using System.Text.Json;

namespace Velmora.Content;

/// <summary>A value of a hand-written JSON file that knows where it stands, so that every complaint can say so.</summary>
public readonly struct LevelNode
{
    private readonly JsonElement value;
    private readonly string place;

    private LevelNode(JsonElement value, string place) => (this.value, this.place) = (value, place);

    public bool Exists => value.ValueKind != JsonValueKind.Undefined;

    public bool IsText => value.ValueKind == JsonValueKind.String;

    /// <summary>
    /// A missing member becomes a default element that keeps its path, so the complaint comes later
    /// and names the member. Indexing into a node that is itself missing throws at once.
    /// </summary>
    public LevelNode this[string name] =>
        new(Expect(JsonValueKind.Object, "an object").TryGetProperty(name, out JsonElement member) ? member : default, place.Length == 0 ? name : $"{place} > {name}");

    public static LevelNode Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowDuplicateProperties = false });
            // The clone outlives the document, which is disposed on return.
            return new LevelNode(document.RootElement.Clone(), "");
        }
        catch (JsonException error)
        {
            // LineNumber counts from zero.
            throw new LevelFormatException("", error.LineNumber is { } line ? $"line {line + 1} is not valid JSON" : error.Message);
        }
    }

    public LevelFormatException Problem(string problem) => new(place, problem);

    /// <summary>Refuses any other member: a misspelt name would otherwise drop its objects without a word.</summary>
    public LevelNode Only(params string[] names)
    {
        foreach ((string? name, LevelNode _) in Members())
        {
            if (!names.Contains(name))
                throw Problem($"\"{name}\" is not one of {string.Join(", ", names)}");
        }

        return this;
    }

    /// <summary>The members of an object; none when it is left out.</summary>
    public (string Name, LevelNode Value)[] Members()
    {
        // A lambda in a struct cannot capture this, so it works on a copy.
        LevelNode owner = this;
        return Exists ? [.. Expect(JsonValueKind.Object, "an object").EnumerateObject().Select(member => (member.Name, owner[member.Name]))] : [];
    }

    /// <summary>Reads each item of a list; none when it is left out.</summary>
    public T[] Each<T>(Func<LevelNode, T> read)
    {
        string list = place;
        // Items are numbered from one: a bad radius in the second ball is reported at "balls 2 >
        // radius".
        return Exists ? [.. Expect(JsonValueKind.Array, "a list").EnumerateArray().Select((item, i) => read(new LevelNode(item, $"{list} {i + 1}")))] : [];
    }

    public string Text() => Expect(JsonValueKind.String, "a text").GetString()!;

    public float Number(float? fallback = null, float min = -10_000, float max = 10_000)
    {
        // The fallback is returned without the range check.
        if (!Exists && fallback is { } standard)
            return standard;

        float number = Expect(JsonValueKind.Number, "a number").GetSingle();
        return number >= min && number <= max ? number : throw Problem(FormattableString.Invariant($"must be between {min} and {max}"));
    }

    public int Count(int? fallback = null, int min = 1)
    {
        // Goes through Number, so 1000 is the upper limit and 2.5 is refused below.
        float number = Number(fallback, min, 1000);
        return float.IsInteger(number) ? (int)number : throw Problem("must be a whole number");
    }

    public bool Flag(bool fallback) =>
        Exists ? value.ValueKind == JsonValueKind.True || Expect(JsonValueKind.False, "true or false").GetBoolean() : fallback;

    /// <summary>
    /// The exact name is checked first because Enum.Parse alone would also accept numbers such as
    /// "1".
    /// </summary>
    public T Choice<T>(T? fallback = null)
        where T : struct, Enum =>
        !Exists && fallback is { } standard ? standard
        : Enum.GetNames<T>().Contains(Text()) ? Enum.Parse<T>(Text())
        : throw Problem($"\"{Text()}\" is not one of {string.Join(", ", Enum.GetNames<T>())}");

    private JsonElement Expect(JsonValueKind kind, string description) =>
        value.ValueKind == kind ? value : throw Problem(Exists ? $"must be {description}" : "is missing");
}
