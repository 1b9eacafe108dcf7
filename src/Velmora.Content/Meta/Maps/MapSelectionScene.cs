/*
 * Builds the map selection scene with its two views, the road map and the carousel, on one canvas.
 * Each view has its own tab bar in the same place, and MapSelectionTabs holds the two pairs, so
 * that a click on the unlit tab can swap one pair for the other. Register adds the scene to the
 * catalog and defines the road map's pools.
 */
namespace Velmora.Content;

/// <summary>The scene between the garage and a run: the road map of the levels, and beside it the carousel of the maps.</summary>
internal static class MapSelectionScene
{
    private const float TabWidth = 270;
    private const float TabHeight = 70;

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(VelmoraConstants.SCENE_MAP_SELECTION, () => [Build()]);
        RoadMap.Register();
    }

    /// <summary>The large button in the bottom right corner, which acts on what is in view.</summary>
    public static Button MainButton(string name, string icon, string key, Tone tone, Action clicked) =>
        Ui.Button(name, icon, key, tone, clicked, 264, 90).At(Anchor.BottomRight, -Ui.Margin, Ui.Margin - 4);

    private static SceneObject Build()
    {
        LevelMenuLoader levels = RoadMap.Build();
        // The button is a child of the road map, so it comes and goes with that view; the carousel
        // brings main buttons of its own.
        levels.Holding(MainButton("Play", "Play", "ui.button.play", Tone.Go, levels.StartButtonClicked).With(new ButtonTweenerUI()));
        SceneObject maps = MapCarousel.Build();

        // Made before the tab bars because their buttons need its methods. Its two lists can be
        // filled only afterwards, once the bars exist.
        var tabs = new MapSelectionTabs();
        SceneObject levelTabs = TabBar(ChosenTab("Map", "ui.mapselection.levels"), OtherTab("Maps", "Globe", "ui.mapselection.maps", tabs.ShowMaps));
        SceneObject mapTabs = TabBar(OtherTab("Levels", "Map", "ui.mapselection.levels", tabs.ShowLevels), ChosenTab("Globe", "ui.mapselection.maps"));
        tabs.shownWithLevels = [levels, levelTabs];
        tabs.shownWithMaps = [maps, mapTabs];

        var back = new BackToCarSelectionUI();
        return Ui.Canvas(
            levels,
            maps,
            levelTabs,
            mapTabs,
            Ui.IconButton("Back", "Back", Tone.Navigate, back.BackButtonClicked, 90).At(Anchor.BottomLeft, Ui.Margin, Ui.Margin - 4).With(back),
            TopBar.Build()).With(tabs);
    }

    /// <summary>
    /// The plate is 2 * 270 + 36 = 576 wide; with both tabs set in by 12, a gap of 12 is left
    /// between them.
    /// </summary>
    private static SceneObject TabBar(SceneObject left, SceneObject right) =>
        Ui.Plate(Palette.Smoke, 2 * TabWidth + 36, TabHeight + 22, 30).Named("Tabs").At(Anchor.Bottom, 0, Ui.Margin - 5)
            .With(new Blocker()).Holding(left.At(Anchor.Left, 12), right.At(Anchor.Right, -12));

    /// <summary>
    /// A plate without a click handler, in the size of OtherTab, so a tab keeps its place and size
    /// when the views change.
    /// </summary>
    private static SceneObject ChosenTab(string icon, string key) =>
        Ui.Plate(Palette.Cream, TabWidth, TabHeight, 20, outlined: true).Holding(
            Ui.Icon(icon, 38).Tinted(Tone.Navigate.Face).At(Anchor.Left, 16),
            Ui.Text("", 29, TabWidth - 78).InCapitals().At(22, 0).Translated(key));

    private static SceneObject OtherTab(string name, string icon, string key, Action clicked) =>
        Ui.Button(name, icon, key, Tone.Navigate, clicked, TabWidth, TabHeight);
}
