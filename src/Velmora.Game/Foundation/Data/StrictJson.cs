using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Velmora.Game;

/// <summary>Reads only what could be written again. The serializer takes a number too large for its field as infinity, and then refuses every save.</summary>
internal static class StrictJson
{
    /// <exception cref="JsonException">The text does not hold a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string text, JsonTypeInfo shape)
    {
        object? value = JsonSerializer.Deserialize(text, shape);
        try
        {
            JsonSerializer.Serialize(Stream.Null, value, shape);
            return (T?)value;
        }
        catch (ArgumentException)
        {
            throw new JsonException("One of its numbers is too large.");
        }
    }
}
