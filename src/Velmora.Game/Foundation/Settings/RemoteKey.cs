using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Velmora.Game;

/// <summary>One key of the remote settings, and the field of <see cref="FirebaseSettings"/> that it fills.</summary>
internal abstract class RemoteKey(string name)
{
    public delegate ref T Field<T>(FirebaseSettings settings);

    public string Name => name;

    /// <summary>A record, a list or a map.</summary>
    /// <param name="findProblem">Says why the game cannot run on a value, or gives null when it can.</param>
    public static RemoteKey Json<T>(string name, Field<T> field, Func<T, string?>? findProblem = null) =>
        new Typed<T>(name, field, text => StrictJson.Read<T>(text, Shape<T>()), findProblem);

    public static RemoteKey Whole(string name, Field<int> field, Func<int, string?> findProblem) =>
        new Typed<int>(name, field, text => unchecked((int)long.Parse(text, CultureInfo.InvariantCulture)), findProblem);

    public static RemoteKey Decimal(string name, Field<float> field, Func<float, string?> findProblem) =>
        new Typed<float>(name, field, text => (float)double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture), findProblem);

    public static RemoteKey Flag(string name, Field<bool> field) => new Typed<bool>(name, field, bool.Parse, null);

    public abstract string Write(FirebaseSettings settings);

    /// <summary>Stores the value and returns null; or leaves the field alone and returns what is wrong with the value.</summary>
    public abstract string? Read(FirebaseSettings settings, string text);

    private static JsonTypeInfo<T> Shape<T>() => (JsonTypeInfo<T>)SettingsJson.Default.GetTypeInfo(typeof(T))!;

    private sealed class Typed<T>(string name, Field<T> field, Func<string, T?> parse, Func<T, string?>? findProblem) : RemoteKey(name)
    {
        public override string Write(FirebaseSettings settings) => JsonSerializer.Serialize(field(settings), Shape<T>());

        public override string? Read(FirebaseSettings settings, string text)
        {
            try
            {
                if (parse(text) is not { } value)
                    return "it is null";
                if (value is IEnumerable<object?> list && list.Contains(null))
                    return "one of its entries is null";
                if (findProblem?.Invoke(value) is { } problem)
                    return problem;

                field(settings) = value;
                return null;
            }
            catch (Exception exception) when (exception is JsonException or FormatException or OverflowException)
            {
                return exception.Message;
            }
        }
    }
}
