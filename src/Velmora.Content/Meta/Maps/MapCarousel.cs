/*
 * Builds the carousel in which a run's map is chosen: one card for each MapType in a paged strip,
 * with buttons to turn the page and to play or buy. MapSelectionController holds the paged view
 * and handles the main buttons, while MapCarouselUI holds the buttons themselves. Each card has
 * its own MapButtonUI, which takes the tap and keeps the card's texts and its two looks.
 */
namespace Velmora.Content;

/// <summary>The cards of the maps, side by side, for runs without a level.</summary>
internal static class MapCarousel
{
    private const float CardWidth = 400;
    private const float CardHeight = 410;
    /// <summary>
    /// Less than CardWidth, so the frames of neighbouring cards overlap by 20.
    /// </summary>
    private const float CardPitch = 380;
    private const float StripWidth = 360;
    private const float Lift = -6;

    /// <summary>
    /// A map without tuning info gets int.MaxValue as its order and goes last. The sort is stable,
    /// so maps of equal order stay as the enum lists them.
    /// </summary>
    public static SceneObject Build()
    {
        // The play button finds a page's map by its order in the settings, so the cards must stand in that order.
        MapType[] maps = [.. Enum.GetValues<MapType>().OrderBy(map => FirebaseManager.Tuning.GetMapInfo(map)?.order ?? int.MaxValue)];
        // Centres the row on the middle of the frame: three maps stand at -380, 0 and 380, two at
        // -190 and 190. The paged view must have the same pitch, or its pages would stop between
        // cards.
        SceneObject cards = Ui.Frame("Cards", 0, 0, maps.Select((map, page) => Card(map).At((page - (maps.Length - 1) / 2f) * CardPitch, Lift)));
        PagedView pages = Ui.Group("Pages", cards).Add(new PagedView(cards) { Pitch = CardPitch });

        var carousel = new MapSelectionController { scrollSnap = pages };
        // Play and Buy come from the same MainButton, so they lie in the same corner, and both
        // call StartGameClicked. Buy starts hidden, so the two do not cover each other at first.
        var controls = new MapCarouselUI
        {
            carousel = carousel,
            previousButton = Ui.IconButton("Previous", "Left", Tone.Navigate, pages.PreviousPage).At(Anchor.Left, Ui.Margin, Lift),
            nextButton = Ui.IconButton("Next", "Right", Tone.Navigate, pages.NextPage).At(Anchor.Right, -Ui.Margin, Lift),
            playButton = MapSelectionScene.MainButton("Play", "Play", "ui.button.play", Tone.Go, carousel.StartGameClicked),
            buyButton = MapSelectionScene.MainButton("Buy", "Lock", "ui.button.buy", Tone.Buy, carousel.StartGameClicked).Hidden(),
        };

        Picture backdrop = Ui.Picture("Sprites/Maps/Backdrop", 0).Filling();
        backdrop.Fit = PictureFit.Cover;
        return Ui.Group("MapCarousel", backdrop, pages, controls.previousButton, controls.nextButton, controls.playButton, controls.buyButton).With(carousel, controls);
    }

    private static SceneObject Card(MapType map)
    {
        SceneObject ribbon = Ui.Ribbon(MapButtonUI.TitleKey(map), 360).Scaled(0.82f).CentredOn(Anchor.Top, 0, 6);
        // The ribbon has to contain a LocalizedUI, since the card's title is looked up among its
        // children.
        var card = new MapButtonUI
        {
            mapType = map,
            title = ribbon.FindInChildren<LocalizedUI>()!,
            gravity = Ui.Text("", 24, StripWidth - 30).Translated("ui.mapselection.gravity"),
            price = Ui.Caption("", 28, 280).At(-20, 0).Translated("ui.mapselection.price"),
            maxDistance = Ui.Text("", 26, 280).At(20, 0).Translated("ui.mapselection.best"),
        };

        SceneObject locked = Ui.Group("Locked",
            Ui.Plate(Palette.Ink.Faded(0.3f), StripWidth - 4, 226, 20).At(0, 56),
            Ui.Padlock(110).At(0, 52),
            Ui.Plate(Tone.Buy.Face, StripWidth, 58, outlined: true).At(0, -158).Holding(card.price, Ui.Coin(42).At(Anchor.Right, -12)));
        SceneObject open = Ui.Group("Open",
            Ui.Note("", 24, StripWidth - 30).At(0, -158).Translated("ui.mapselection.norecord"),
            Ui.Strip(StripWidth, 58).At(0, -158).Holding(Ui.Picture("Sprites/TrophyIcon", 44).At(Anchor.Left, 12), card.maxDistance));
        // Position 0 is the locked look and 1 the open one. The two groups lie on the same panel,
        // with the price and the best distance in the same place.
        card.stateList = [locked, open];

        SceneObject panel = Ui.Panel(CardWidth, CardHeight,
            Ui.Picture($"Sprites/Maps/Card{map}", StripWidth, 230).At(0, 56),
            Ui.Strip(StripWidth, 48).At(0, -94).Holding(card.gravity),
            locked,
            open,
            ribbon);
        // The panel comes with a Blocker, which is taken off before the whole panel becomes the
        // card's button.
        panel.Require<Blocker>().Remove();
        return Ui.Clickable(panel.Named($"Map{map}"), card.CardTapped).With(card);
    }
}
