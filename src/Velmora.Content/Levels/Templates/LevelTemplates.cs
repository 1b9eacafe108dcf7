/*
 * Connects the numbered level files to the catalog. Register sets up the pools, then adds a
 * template per id whose factory calls Build. Build finds the level's map type, has Read turn the
 * file into a plan, and passes plan and look to LevelTerrain. Registering only lists file names;
 * parsing waits until a factory runs, so a faulty file shows up then.
 */
using System.Globalization;

namespace Velmora.Content;

/// <summary>Registers a terrain template for each file under assets/Levels, and the pools of the things in them.</summary>
public static class LevelTemplates
{
    public const string Art = "Sprites/Level/";

    private const string FileBase = "Levels/Level";

    /// <summary>The ids of the levels that have a file.</summary>
    public static IEnumerable<int> Ids =>
        Assets.List("Levels")
            .Select(path => path.StartsWith(FileBase, StringComparison.Ordinal) && int.TryParse(path[FileBase.Length..], CultureInfo.InvariantCulture, out int id) ? id : 0)
            .Where(id => id > 0)
            .Order();

    public static void Register(Catalog catalog)
    {
        PickUpTemplates.Register(catalog);
        ObstacleTemplates.Register();
        foreach (int id in Ids)
            catalog.AddTemplate(Numbered(VelmoraPrefabConstants.PREFAB_LEVEL_BACKGROUND_BASE, id), () => Build(id));
    }

    /// <exception cref="AssetException">The level's file is missing or faulty.</exception>
    public static LevelPlan Read(int id, MapType map)
    {
        string path = Numbered(FileBase, id);
        try
        {
            return LevelReader.Read(
                Assets.FindText(path) ?? throw new LevelFormatException("", "it is missing"),
                prop => Sprite.Find($"{Art}Props/{prop}") ?? Sprite.Find($"Sprites/World/{map}/{prop}"));
        }
        catch (LevelFormatException fault)
        {
            // A missing file arrives here too, since it throws inside the try; callers see one
            // exception type that names, say, Levels/Level7.json.
            throw new AssetException(path + ".json", fault.Message);
        }
    }

    private static SceneObject Build(int id)
    {
        // A level without info falls back to Earth. The id doubles as the seed, which ties the
        // scattered props to the level.
        MapType map = LevelManager.Instance.GetLevelInfo(id)?.mapType ?? MapType.Earth;
        return LevelTerrain.Build(Read(id, map), MapLook.Of(map), seed: id);
    }

    private static string Numbered(string name, int id) => name + id.ToString(CultureInfo.InvariantCulture);
}
