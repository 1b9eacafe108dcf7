/*
 * Builds the driver's dressing area in two halves: the room in the world, which aims the camera,
 * and the controls on the canvas. PartGrid comes first, because the same panel is needed by the
 * wardrobe, by the scroll view and by the edit menu. Controls then wraps it in a rack and adds the
 * shortcuts.
 */
namespace Velmora.Content;

/// <summary>Where the driver is dressed: a mirror behind the car, and the rack of parts beside it.</summary>
internal static class FittingRoom
{
    private const float RackWidth = 604;
    private const float RackHeight = 422;

    /// <summary>
    /// The close-up gets the garage's own camera rather than a new one, so both views share it.
    /// </summary>
    public static SceneObject Room(Camera camera) =>
        Workshop.Art("Garage/FittingRoom", Depths.Room).With(new CameraCloseUp { camera = camera, focus = new Vector2(3.2f, -0.15f), halfHeight = 3.6f });

    public static CharacterSelectionPanelUI PartGrid()
    {
        GridLayout grid = new SceneObject("Parts").Add(new GridLayout(4, PartButton.Size) { Spacing = new Vector2(8), Padding = 8, FitsContent = true });
        return grid.Object.Add(new CharacterSelectionPanelUI { grid = grid });
    }

    public static SceneObject Controls(CharacterSelectionPanelUI parts, Action close)
    {
        ScrollView rack = Ui.Scroll(Axis.Vertical, RackWidth - 44, RackHeight, parts).At(Anchor.Top, -8, -54);
        // Made ahead of the layout, since the track holds it and the ScrollBar moves it. The track
        // is 422 - 16 = 406 high, so a thumb of 110 has 296 to travel.
        Plate thumb = Ui.Plate(Tone.Navigate.Face, 14, 110, 7);
        // The shortcuts call this menu, so it must exist before them; it is attached to their row
        // at the end.
        var menu = new CharacterCustomizationEditMenu { selectionPanelUI = parts };
        return Ui.Group("FittingRoom",
            Ui.Panel(RackWidth, 566,
                rack,
                Ui.Frame("ScrollBar", 32, RackHeight - 16, Ui.Plate(Palette.Sand, 14, RackHeight - 16, 7), thumb).At(Anchor.TopRight, -5, -62).With(new ScrollBar(rack, thumb)),
                Ui.Ribbon("ui.wardrobe.title", 420).CentredOn(Anchor.Top, 0, 4),
                Ui.Button("Done", "Check", "ui.wardrobe.done", Tone.Go, close, 260, 68).At(Anchor.Bottom, 0, 14)).At(316, -52),
            Ui.Stack(Axis.Horizontal, 10,
                Shortcut("Reset", "Restart", "ui.wardrobe.reset", menu.ResetCharacter),
                Shortcut("NoHat", "Hat", "ui.wardrobe.nohat", menu.RemoveHatButton),
                Shortcut("NoGlasses", "Glasses", "ui.wardrobe.noglasses", menu.RemoveGlassesButton)).At(-318, -306).With(menu));
    }

    private static Button Shortcut(string name, string icon, string key, Action clicked) => Ui.Button(name, icon, key, Tone.Navigate, clicked, 198, 58);
}
