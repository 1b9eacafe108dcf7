using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Velmora.Engine;

/// <summary>The game's packaged resources, by path without extension: "Json/Settings", "Sprites/Coin", "PopUps/QuitPopUp".</summary>
public static class Assets
{
    public static bool HasTemplate(string path) => App.Current.Catalog.HasTemplate(path);

    /// <summary>A draft of the template, to be set up before it is spawned or only to be looked at.</summary>
    public static SceneObject Draft(string path) => App.Current.Catalog.BuildTemplate(path);

    /// <summary>Creates the template in the scene.</summary>
    public static SceneObject Spawn(string path, SceneObject? parent = null) => Draft(path).Spawn(parent);

    /// <summary>The text of a JSON resource, or null when there is no such file.</summary>
    public static string? FindText(string path) => FindFile(path + ".json") is { } file ? File.ReadAllText(file) : null;

    /// <exception cref="AssetException">The file is missing or does not hold a <typeparamref name="T"/>.</exception>
    public static T ReadJson<T>(string path, JsonTypeInfo<T> shape)
    {
        string name = path + ".json";
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(RequireFile(name)));
            return HasHole(document.RootElement) ? throw new AssetException(name, "it holds null or an empty record") : document.Deserialize(shape)!;
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            throw new AssetException(name, exception.Message);
        }
    }

    /// <summary>The resource paths of the files directly in a folder, in ordinal order.</summary>
    public static IEnumerable<string> List(string folder)
    {
        var directory = new DirectoryInfo(Path.Combine(App.Current.AssetFolder, folder));
        return directory.Exists
            ? directory.EnumerateFiles().Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file.Name)}").Order(StringComparer.Ordinal)
            : [];
    }

    /// <summary>The full path of a packaged file. Names can come from remote settings, so none may lead out of the asset folder.</summary>
    internal static string? FindFile(string name)
    {
        if (name.Contains("..", StringComparison.Ordinal))
            return null;

        string file = Path.Join(App.Current.AssetFolder, name);
        return File.Exists(file) ? file : null;
    }

    internal static string RequireFile(string name) => FindFile(name) ?? throw new AssetException(name, "it is missing");

    /// <summary>No packaged file has a use for these, and they would parse only to fail later, where nothing names the file.</summary>
    private static bool HasHole(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => value.GetPropertyCount() == 0 || value.EnumerateObject().Any(member => HasHole(member.Value)),
        JsonValueKind.Array => value.EnumerateArray().Any(HasHole),
        _ => value.ValueKind == JsonValueKind.Null,
    };
}
