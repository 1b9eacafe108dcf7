/*
 * Assembles the garage scene and registers its templates and pools. Build creates the world
 * objects, then the car and wardrobe controllers, then the controls that call them, and finally
 * gives the wardrobe the two sets of panels it switches between. Showroom and fitting room exist
 * side by side from the start, with the second hidden. The order matters, because several parts
 * refer to one another and some links can be made only once both ends exist.
 */
namespace Velmora.Content;

/// <summary>The main menu: a workshop with the car on show, and the fitting room behind it.</summary>
internal static class GarageScene
{
    /// <summary>Lifts a car by about two units, its nose a little ahead of its tail.</summary>
    private static readonly Vector2 JumpImpulse = new(0, 100);
    /// <summary>
    /// Slightly ahead of the middle, so that the upward push also lifts the nose. A larger value
    /// would tip the car further.
    /// </summary>
    private static readonly Vector2 JumpPoint = new(0.02f, 0);

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(VelmoraConstants.SCENE_CAR_SELECTION, Build);
        catalog.AddTemplate(VelmoraPrefabConstants.PREFAB_CHARACTER_PART_BUTTON, PartButton.Build);
        GarageDialogs.Register(catalog);
        Pool.Define(VelmoraConstants.POOL_LOCK, Workshop.Padlock);
        Pool.Define(VelmoraConstants.POOL_CAR_INFO_BAR, CarPanels.StatBar);
        Pool.Define(VelmoraConstants.POOL_CAR_COLOR_BUTTON, CarPanels.Swatch);
    }

    private static IEnumerable<SceneObject> Build()
    {
        Camera camera = Workshop.Camera();
        SceneObject room = Workshop.Room();
        SceneObject carPlatform = Workshop.CarStand();
        // One label with two users: the stats component writes the car's name to it, and the pager
        // shows it between the arrows.
        Label carName = Ui.Caption("", 38, 270).InCapitals().Named("CarName");
        CarSelectionController garage = new SceneObject("Garage").Add(new CarSelectionController
        {
            carPlatform = carPlatform,
            carInfoUI = CarPanels.Stats(carName, out SceneObject stats),
            colorSelectionUI = CarPanels.Paints(),
            carPriceUI = CarPanels.Price(out Button priceTag),
            force = JumpImpulse,
            position = JumpPoint,
        });
        // Wired here because the price tag was built while the controller was still being set up.
        priceTag.Clicked += garage.BuyCarClicked;

        CharacterSelectionPanelUI parts = FittingRoom.PartGrid();
        // Wardrobe and garage controller share one object, so returning the garage below brings
        // both into the scene.
        CharacterCustomizationMainUI wardrobe = garage.Object.Add(new CharacterCustomizationMainUI { panelUI = parts });
        // Hidden along with its controls, so that the scene opens on the showroom.
        SceneObject fittingRoom = FittingRoom.Room(camera).Hidden();
        SceneObject fittingControls = FittingRoom.Controls(parts, wardrobe.CloseCustomizationPanel).Hidden();

        SceneObject showroomControls = Ui.Group("Showroom",
            TapArea(garage),
            stats.At(Anchor.Left, Ui.Margin, 76),
            garage.colorSelectionUI!.At(Anchor.Right, -Ui.Margin, 30),
            garage.carPriceUI.At(0, -204),
            Pager(garage, carName).At(0, -290),
            OnlineButtons.FreeCoins(150, 58).At(Anchor.TopLeft, 218, -18),
            ShareOffer().At(Anchor.BottomLeft, Ui.Margin, 116),
            SideButtons(wardrobe).At(Anchor.BottomLeft, Ui.Margin, 28),
            Ui.Button("Play", "Play", "ui.button.play", Tone.Go, garage.StartGameClicked, 290, 104).At(Anchor.BottomRight, -Ui.Margin, Ui.Margin));

        // Set last, since the controls were built with handlers from the wardrobe itself. Room and
        // controls go in pairs: an object left out of its list would stay as it is when the view
        // changes.
        wardrobe.carSelectionPanels = [room, showroomControls];
        wardrobe.characterSelectionPanels = [fittingRoom, fittingControls];
        return [camera, room, fittingRoom, Workshop.Turntable(), carPlatform, garage, Ui.Canvas(showroomControls, fittingControls, TopBar.Build()), Ui.EffectsCanvas()];
    }

    /// <summary>
    /// A button without a picture of its own, laid over the car on show. Tapping the car therefore
    /// does the same as tapping the price tag.
    /// </summary>
    private static Button TapArea(CarSelectionController garage)
    {
        Button area = Ui.Frame("Car", 480, 330).At(0, -20).Add<Button>();
        area.Clicked += garage.BuyCarClicked;
        return area;
    }

    private static SceneObject Pager(CarSelectionController garage, Label carName) => Ui.Row(
        Ui.IconButton("PreviousCar", "Left", Tone.Navigate, garage.PrevCarClicked),
        Ui.Plate(Palette.Ink.Faded(0.75f), 300, 66, 20).Holding(carName),
        Ui.IconButton("NextCar", "Right", Tone.Navigate, garage.NextCarClicked));

    private static SceneObject SideButtons(CharacterCustomizationMainUI wardrobe)
    {
        SceneObject row = Ui.Stack(Axis.Horizontal, 8,
            Ui.Button("Wardrobe", "Shirt", "ui.garage.driver", Tone.Navigate, wardrobe.OpenCustomizationPanel, 208),
            OnlineButtons.Leaderboard());

        // No platform shows the tasks yet, so players are spared a button that does nothing.
        if (App.IsDeveloper)
        {
            // The handler and the button's component must be the same instance, so it is created
            // first and attached afterwards.
            var tasks = new AchievementsUI();
            row.Holding(Ui.IconButton("Tasks", "Tasks", Tone.Navigate, tasks.AchievementsButtonClicked, 70).With(tasks));
        }

        return row;
    }

    private static Button ShareOffer()
    {
        Label countdown = Ui.Caption("", 20, 170).At(36, -15);
        // The timer lives on the label it writes to, and the offer keeps a reference to it. The
        // offer itself goes on the button below, whose click it handles.
        var offer = new SpecialOfferShareAndUnlockButtonUI { timer = countdown.Object.Add(new TimerUI { targetLabel = countdown }) };
        return Ui.ButtonHolding("ShareOffer", Tone.Buy, offer.SpecialOfferButtonClicked, 294, 80,
            Ui.Picture("Sprites/GiftIcon", 66).At(Anchor.Left, 12, 6).Turned(8).With(new TweenScale { isLoop = true }),
            Ui.Caption("", 24, 170).InCapitals().At(36, 13).Translated("ui.garage.offer"),
            countdown).With(offer);
    }
}
