/*
 * Gathers the names of resources and texts that the game uses, from its literals, constants, enums
 * and loaded lists, and checks that each can be found. One test starts a game in the garage,
 * because the helpers read the managers' instances, and joins the problems of all the checks into
 * one message. Text keys come from two sides, the labels in built templates and scenes and the
 * keys in code, and are compared with each language in both directions. Pictures are also drawn
 * and searched for dangling references.
 */
using System.Text.RegularExpressions;
using Velmora.Services;

namespace Velmora.Tests;


/// <summary>Whatever the game asks for by name is there, and can be shown.</summary>
public sealed class ContentTests
{
    [Fact]
    public void Nothing_that_the_game_names_is_missing()
    {
        using var game = GameDriver.InGarage();

        // Building a template or a scene fails by itself on a sprite that is missing.
        HashSet<string> keysOfLabels =
        [
            .. EveryTemplate(game).Concat(EveryScene(game)).SelectMany(root => root.FindAllInChildren<LocalizedUI>(includeInactive: true)).Select(label => label.localizationKey),
        ];

        // The spreads run from top to bottom and nothing stops at the first problem, so one run
        // reports them all. The labels' keys are collected beforehand, while scenes are being
        // loaded; the text check then switches the game's language as it goes.
        string[] problems =
        [
            .. Missing("template", TemplateNames(), Assets.HasTemplate),
            .. Missing("pool", Literals.Constants("POOL_"), Pool.Exists),
            .. Missing("clip", ClipNames(), name => Sound.Find("Audio/" + name) is not null),
            .. Missing("sprite", SpriteNames(), name => Sprite.Find(name) is not null),
            .. Missing("glyph in", Literals.All.Where(text => !text.Any(char.IsControl)), Typeface.CanShow),
            .. ProblemsWithTexts([.. keysOfLabels.Concat(KeysInCode()).Where(key => key.Length > 0)]),
            .. Directory.EnumerateFiles(AssetCopy.Packaged, "*.svg", SearchOption.AllDirectories).SelectMany(ProblemsWithPicture),
        ];
        Assert.True(problems.Length == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// A name that is used in several places is reported once.
    /// </summary>
    private static IEnumerable<string> Missing(string kind, IEnumerable<string> names, Func<string, bool> exists) =>
        names.Distinct().Where(name => !exists(name)).Select(name => $"Missing {kind} \"{name}\".");

    private static List<SceneObject> EveryTemplate(GameDriver game)
    {
        List<SceneObject> built = [.. game.App.Catalog.TemplatePaths.Select(Assets.Draft), .. Pool.Names.ToArray().Select(pool => Pool.Take(pool)!)];
        // A course makes its perishables through a delegate, so they are not among its children
        // until it is called. The inner brackets finish the walk over the list before AddRange
        // changes it; without them the enumeration would fail.
        built.AddRange([.. built.SelectMany(draft => draft.FindAllInChildren<LevelCourse>(includeInactive: true)).Select(course => course.buildPerishables())]);
        return built;
    }

    /// <summary>The root objects of each scene while it is on screen; the run once for each map, whose scenery is made as it comes into view.</summary>
    private static IEnumerable<SceneObject> EveryScene(GameDriver game)
    {
        // The sequence is lazy: the next scene is loaded only after the caller has searched the
        // roots of the one before. Collecting the roots first would put off the search until later
        // scenes had taken over.
        return Enum.GetValues<MapType>().SelectMany(map => Load(VelmoraConstants.SCENE_GAME, map))
            .Concat(new[] { VelmoraConstants.SCENE_MAP_SELECTION, VelmoraConstants.SCENE_CAR_SELECTION }.SelectMany(menu => Load(menu, MapType.Earth)));

        IEnumerable<SceneObject> Load(string scene, MapType map)
        {
            // The map has to be selected before the scene is loaded, and the wait gives the scene
            // time to run before its roots are read.
            GameManager.Instance.SelectMap(map);
            Scene.Load(scene);
            game.Wait(0.5f);
            return Scene.Roots;
        }
    }

    /// <summary>The literals that name a whole resource under one of these folders, and not just the start of one.</summary>
    private static IEnumerable<string> PathsIn(string folders) => Literals.All.Where(text => Regex.IsMatch(text, $"^({folders})/.*[^/_]$"));

    /// <summary>
    /// PathsIn already drops literals that end in a slash or an underscore. The base of the level
    /// backgrounds has neither ending but is still only a beginning, so it is excluded by name, and
    /// the full names are built from the level ids.
    /// </summary>
    private static IEnumerable<string> TemplateNames() =>
    [
        .. PathsIn("Prefabs|PopUps").Where(path => path != VelmoraPrefabConstants.PREFAB_LEVEL_BACKGROUND_BASE),
        .. Literals.Constants("POPUP_"),
        .. Literals.Constants("PREFAB_"),
        .. LevelManager.Instance.levelInfoList.Select(level => $"{VelmoraPrefabConstants.PREFAB_LEVEL_BACKGROUND_BASE}{level.levelId}"),
        .. CharacterManager.Instance.charPartCollection.partList.Select(part => VelmoraPrefabConstants.PREFAB_CHARACTER_BASE + part.prefabName),
    ];

    /// <summary>
    /// The folder is cut off because the check puts "Audio/" in front of every clip name again.
    /// </summary>
    private static IEnumerable<string> ClipNames() => [.. Literals.Constants("AUDIO_KEY_"), PopUpManager.Instance.audioClosePopUp!, .. PathsIn("Audio").Select(path => path["Audio/".Length..])];

    /// <summary>
    /// Names that are put together from data occur nowhere as whole literals, so they are rebuilt
    /// here from the loaded lists.
    /// </summary>
    private static IEnumerable<string> SpriteNames() =>
    [
        .. PathsIn("Sprites|Textures").Where(path => !IsStartOfNames(path)),
        .. CarManager.Instance.carList.Select(car => $"Sprites/Cars/{car.PrefabName}/Thumbnail"),
        .. CharacterManager.Instance.charPartCollection.partList.Select(part => "Sprites/Thumbnails/" + part.thumbnail),
        .. LocalizationManager.Instance.languageList.Select(language => "Sprites/Flags/Flag_" + language.Name),
        .. Enum.GetNames<CarInfoBarType>().Select(bar => "Sprites/Garage/" + bar),
        "Sprites/AppIcon",
    ];

    /// <summary>
    /// If the folder lists Star1 and Star2, "Sprites/Star" counts two and is taken for a beginning.
    /// A path that matches nothing counts zero, stays in the check and is reported as missing.
    /// </summary>
    private static bool IsStartOfNames(string path) =>
        Assets.List(path[..path.LastIndexOf('/')]).Count(name => name.StartsWith(path, StringComparison.Ordinal)) > 1;

    /// <summary>
    /// A literal that ends in a dot is a beginning, which the enums complete.
    /// </summary>
    private static IEnumerable<string> KeysInCode() =>
    [
        .. Literals.All.Where(text => Regex.IsMatch(text, @"^ui\..*[^.]$")),
        .. KeysOf<CarInfoBarType>(LocalizationConstants.UI_CARINFO_BASE),
        .. KeysOf<MapType>(LocalizationConstants.UI_MAPSELECTION_TITLE),
        .. KeysOf<LevelFailReason>(LocalizationConstants.UI_POPUP_LEVEL_FAILED_REASON),
        .. KeysOf<Notice>("ui.notice."),
    ];

    /// <summary>
    /// The value Mars gives the prefix followed by "mars"; None gets no key.
    /// </summary>
    private static IEnumerable<string> KeysOf<T>(string prefix)
        where T : struct, Enum => Enum.GetNames<T>().Where(name => name != "None").Select(name => prefix + name.ToLowerInvariant());

    private static IEnumerable<string> ProblemsWithTexts(HashSet<string> usedKeys)
    {
        // English is read first, as the measure for the placeholders of each language.
        Dictionary<string, string> english = TextsIn(SpokenLanguage.English);
        foreach (SpokenLanguage language in LocalizationManager.Instance.languageList.Select(offered => Enum.Parse<SpokenLanguage>(offered.Name)))
        {
            Dictionary<string, string> texts = TextsIn(language);
            // A text that is there but blank counts as missing too.
            foreach (string problem in Missing($"{language} text", usedKeys, key => !string.IsNullOrWhiteSpace(texts.GetValueOrDefault(key))))
                yield return problem;

            foreach ((string key, string text) in texts)
            {
                // Each text yields at most one problem. A key that English lacks is compared with
                // its own text, so it raises no placeholder complaint on top of the missing one.
                // Glyphs are also checked in upper case, since "é" may be there without "É".
                if (!usedKeys.Contains(key))
                    yield return $"Nothing uses the {language} text \"{key}\".";
                else if (!Placeholders(text).SetEquals(Placeholders(english.GetValueOrDefault(key, text))))
                    yield return $"The {language} text \"{key}\" has other placeholders than the English one.";
                else if (Typeface.Lacking(text + text.ToUpperInvariant()) is { Count: > 0 } lacking)
                    yield return $"Missing glyph in the {language} text \"{key}\": the game's font has none for {string.Join(", ", lacking.Select(Described))}.";
            }
        }
    }

    /// <summary>
    /// Reads a surrogate pair as one code point; "é" becomes U+00E9.
    /// </summary>
    private static string Described(string character) => $"\"{character}\" (U+{char.ConvertToUtf32(character, 0):X4})";

    private static Dictionary<string, string> TextsIn(SpokenLanguage language)
    {
        // The language must be changed before loading, as LoadTranslation takes no language.
        LocalizationManager.Instance.ChangeLanguage(language, forceSave: false);
        return LocalizationManager.Instance.LoadTranslation().KeyDict;
    }

    /// <summary>
    /// Being sets, placeholders may change their order or be repeated in a translation, but none
    /// may be added or dropped.
    /// </summary>
    private static HashSet<string> Placeholders(string text) => [.. Regex.Matches(text, Translation.bracketRegexPattern).Select(match => match.Value)];

    private static IEnumerable<string> ProblemsWithPicture(string file)
    {
        string path = Path.ChangeExtension(Path.GetRelativePath(AssetCopy.Packaged, file), null), svg = File.ReadAllText(file);
        // One channel above zero in the small rendering is enough to pass.
        if (Sprite.Load(path).ToPixels(width: 32).Pixels.All(channel => channel == 0))
            yield return $"{path} draws nothing.";

        // A gradient or a shape that is referred to and not there is silently left out of the picture.
        IEnumerable<string> references = Regex.Matches(svg, """(?:url\(|href=["'])#([^)"']+)""").Select(match => match.Groups[1].Value);
        // A fill of url(#shade) gives "shade", which needs an id="shade" in the same file. The
        // escape keeps dots and the like in an id from acting as a pattern.
        foreach (string problem in Missing($"element of {path}", references, id => Regex.IsMatch(svg, $"""id=["']{Regex.Escape(id)}["']""")))
            yield return problem;
    }
}
