/*
 * Builds the scrolling road map from the layout file and the pictures of its worlds. RoadMapRoute
 * turns the two into stops, and Build places an empty slot for each button and each step on the
 * road. The buttons and steps themselves come from the two pools that Register defines. A level
 * button carries three looks, for a level that is passed, current or not passed yet.
 */
namespace Velmora.Content;

/// <summary>The road through the three worlds, with a button for each level.</summary>
internal static class RoadMap
{
    private const string Art = "Sprites/RoadMap/";

    /// <summary>The line of the art that lies on the middle of the screen.</summary>
    private const float ArtMiddle = 368;

    /// <summary>A world's ribbon scrolls with it, and passes below the see-through counters of the top bar, not under them.</summary>
    private const float RibbonHeight = 256;

    private static readonly Vector2 ButtonSize = new(84, 88);

    public static void Register()
    {
        Pool.Define(VelmoraConstants.POOL_ROADMAP_LEVEL, LevelButton);
        Pool.Define(VelmoraConstants.POOL_ROADMAP_STEP, () => Ui.Picture(Art + "Step", 17).Named("Step"));
    }

    public static LevelMenuLoader Build()
    {
        RoadMapLayout layout = RoadMapLayout.Load();
        Sprite[] pictures = [.. layout.Worlds.Select(world => Sprite.Load(Art + world.Map))];
        // The pictures must be in the order of the layout's worlds. Lay throws if there is no
        // world or no stop, or if the levels do not run 1, 2, 3, so the last stop used below
        // exists and has the highest level.
        List<RoadMapRoute.Stop> stops = RoadMapRoute.Lay(layout, pictures);
        SceneObject[] worlds = [.. layout.Worlds.Select((world, i) => World(world.Map, pictures[i]))];
        // The worlds are placed from the left, so the right edge of the last one is the length of
        // the road. Steps count on from the slot after the button's: a stop's first step has
        // ButtonSlot + 1, its second ButtonSlot + 2. With 30 levels, the extra slot at the end is
        // for level 31 and lies on the button of level 30.
        SceneObject road = Ui.Frame("Road", worlds[^1].LocalPosition.X + worlds[^1].Box.Size.X, 0, worlds)
            .Holding(stops.SelectMany(stop => stop.Steps.Select((point, i) => Slot(stop, RoadMapSlotUI.ButtonSlot + 1 + i, point))))
            .Holding(stops.Select(stop => Slot(stop, RoadMapSlotUI.ButtonSlot, stop.Button)))
            // Somewhere for the map to scroll to once every level is won.
            .Holding(Slot(stops[^1] with { Level = stops[^1].Level + 1 }, 0, stops[^1].Button));

        ScrollView scroll = Ui.Scroll(Axis.Horizontal, 0, 0, road).Filling();
        // Counts real levels only; the extra slot past the last one is left out.
        return Ui.Group("RoadMap", scroll).Add(new LevelMenuLoader { scroll = scroll, levelsOnMap = stops[^1].Level });
    }

    /// <summary>The pictures share one coordinate system, so each one's view box says where it goes.</summary>
    private static SceneObject World(MapType map, Sprite art) =>
        Ui.Picture(art, art.Size.X, art.Size.Y).Named($"{map}").At(Anchor.Left, art.WorldArea.Min.X * Sprite.UnitsPerWorldUnit)
            .Holding(Ui.Ribbon(MapButtonUI.TitleKey(map), 380).Scaled(0.7f).CentredOn(Anchor.Left, 640, RibbonHeight));

    /// <summary>
    /// Turns a point of the art, where y runs downwards, into a place on screen, where it runs
    /// upwards: y = 368 lands on the middle and y = 300 lies 68 above it.
    /// </summary>
    private static SceneObject Slot(RoadMapRoute.Stop stop, int index, Vector2 point) =>
        Ui.Frame($"Slot{stop.Level}_{index}", 0, 0).CentredOn(Anchor.Left, point.X, ArtMiddle - point.Y)
            .With(new RoadMapSlotUI { level = stop.Level, slotIndex = index, onPaleRoad = stop.PaleRoad });

    private static SceneObject LevelButton()
    {
        // The same three objects go into starList and into the Passed look, so a change made
        // through the list shows on the button. Their sockets come from StarRow too and therefore
        // lie exactly behind them.
        List<SceneObject> stars = [.. StarRow("Sprites/Star")];
        var button = new LevelButtonUI
        {
            levelText = Ui.Caption("", 34, 60).At(0, 3),
            starList = stars,
            stateList =
            [
                Ui.Group("Passed", [Face("LevelPassed"), .. StarRow(Art + "StarSocket"), .. stars]),
                CurrentLook(),
                Ui.Group("NotPassed", Face("LevelLocked"), Ui.Padlock(34).At(28, -27)),
            ],
        };
        Button clickable = Ui.Clickable(Ui.Frame("Level", ButtonSize.X, ButtonSize.Y, [.. button.stateList, button.levelText]), button.LevelButtonClicked);
        // A level that cannot be clicked keeps its colours, as the NotPassed look already shows
        // that it is locked.
        clickable.GreysOut = false;
        return clickable.With(button);
    }

    private static SceneObject CurrentLook()
    {
        Picture head = Ui.Picture(null, 50).At(0, 7);
        SceneObject pin = Ui.Picture(Art + "Pin", 78, 92).Named("Pin").Holding(head);
        Picture halo = Ui.Picture(Art + "Halo", 120).With(new TweenScale { isLoop = true, prependDelay = 0, appendDelay = 0.4f, punchScale = 0.15f });
        return Ui.Group("Current", halo, Face("LevelCurrent"), Ui.Frame("Profile", 0, 0, pin).At(0, 100))
            .With(new RoadMapProfileUI { profileImage = head, bg = pin });
    }

    private static Picture Face(string look) => Ui.Picture(Art + look, ButtonSize.X, ButtonSize.Y);

    /// <summary>
    /// Left, middle, right. The outer two mirror each other, and the middle one is larger and hangs
    /// 9 lower.
    /// </summary>
    private static SceneObject[] StarRow(string sprite) =>
        [Ui.Picture(sprite, 34).At(-29, -32).Turned(16), Ui.Picture(sprite, 38).At(0, -41), Ui.Picture(sprite, 34).At(29, -32).Turned(-16)];
}
