/*
 * Builds the garage's panels for the selected car: stats, price and paints, together with the
 * small pieces that fill them. Stats, Price and Paints are called once by the scene and return the
 * component that the garage controller keeps. StatBar and Swatch are pool factories, so they must
 * return a complete object that needs nothing from a caller.
 */
namespace Velmora.Content;

/// <summary>What the garage tells about the car on show: its stats, its price and its paints.</summary>
internal static class CarPanels
{
    private const float BarWidth = 186;
    private const float ValueWidth = 64;
    private const float SwatchSize = 58;
    private const string SwatchSprite = "Sprites/Garage/Swatch";

    /// <summary>In the order of <see cref="ColorType"/>.</summary>
    private static readonly int[] SwatchColours =
        [0xffffff, 0x4b4868, 0xf2453d, 0x3f8bff, 0x5ccb3c, 0xffdc3a, 0xff9226, 0xff8ac2, 0xa060f0, 0xa9683a, 0x35dccb, 0x8a9a4b];

    /// <summary>
    /// The component sits on the stack inside the panel, so the panel comes back separately for the
    /// caller to place. The name label is only referenced here and belongs to another part of the
    /// screen.
    /// </summary>
    public static CarInfoUI Stats(Label carName, out SceneObject panel)
    {
        CarInfoUI stats = Ui.Stack(Axis.Vertical, 6).Object.Add(new CarInfoUI { carNameLabel = carName });
        panel = Ui.Panel(280, 280, stats).Named("Stats");
        return stats;
    }

    public static SceneObject StatBar()
    {
        Picture icon = Ui.Picture(null, 46).At(Anchor.Left);
        // Title and value share the bar's width: 186 - 64 leaves the title 122, and the offset of
        // -64 keeps it clear of the value.
        LocalizedUI title = Ui.Text("", 20, BarWidth - ValueWidth).Aligned(TextAlign.Left).At(Anchor.TopRight, -ValueWidth, -1).Translated("ui.carinfo.power");
        // The bar is 180 by 20 in a plate of 188 by 28, which leaves a rim of 4 all round. It
        // starts empty until a value is set.
        Plate bar = Ui.Bar(Rgba.White, BarWidth - 6, 20);
        bar.Fill = 0;
        Label value = Ui.Note("", 14, ValueWidth).Aligned(TextAlign.Right).At(Anchor.TopRight, -2, -7);
        return Ui.Frame("StatBar", 244, 56, icon, title, value, Ui.Plate(Palette.Ink, BarWidth + 2, 28).At(Anchor.BottomRight).Holding(bar))
            .With(new CarInfoBarUI { title = title, icon = icon, progressImage = bar, progressLabel = value });
    }

    public static CarPriceUI Price(out Button tag)
    {
        SceneObject cross = Ui.Frame("Discount", 0, 0,
            Ui.Plate(Tone.Stop.Lip, 108, 5, 2).Turned(12),
            Ui.Plate(Tone.Stop.Face, 124, 36, 12, outlined: true).At(160, 40).Turned(-8).Holding(Ui.Caption("", 20, 108).InCapitals().Translated("ui.garage.sale")));
        LocalizedUI full = Amount(Rgba.White).Holding(cross);
        LocalizedUI discounted = Amount(Palette.Lime);
        // No click handler yet: the controller that handles it takes this panel when it is
        // created, so the button goes out through the parameter and is wired afterwards. It also
        // starts hidden.
        tag = Ui.ButtonHolding("Price", Tone.Buy, clicked: null, 320, 72, Ui.Price(44, 6, full, discounted)).Hidden();
        return Ui.Frame("PriceTag", 0, 0, tag).Add(new CarPriceUI { priceText = full, discountPrice = discounted, discountCrossImage = cross, priceTag = tag });

        // Both amounts use the same text key and differ in colour only.
        static LocalizedUI Amount(Rgba colour) => Ui.Caption("", 34, 116).Tinted(colour).Translated(LocalizationConstants.UI_CARINFO_PRICE);
    }

    public static CarColorSelectionUI Paints()
    {
        const float Width = 88;
        // One column that grows with its content, hence the height of 0. All twelve colours would
        // take 12 * 58 + 11 * 2 = 718.
        GridLayout grid = Ui.Frame("Swatches", SwatchSize, 0).At(Anchor.Top, 0, -84).Add(new GridLayout(1, new Vector2(SwatchSize)) { FitsContent = true, Spacing = new Vector2(0, 2) });
        Plate background = Ui.Plate(Palette.Cream, Width, 0, 28, outlined: true).With(new Blocker()).Holding(
            Ui.Plate(Palette.RibbonBottom, Width, 70, 28, outlined: true).At(Anchor.Top).Holding(Ui.Icon("Paint", 42)),
            grid);
        return Ui.Frame("Paints", Width, 0, background).Hidden().Add(new CarColorSelectionUI { grid = grid, background = background });
    }

    public static SceneObject Swatch()
    {
        Picture paint = Ui.Picture(SwatchSprite, SwatchSize);
        Picture tick = Ui.Tick(30).At(18, -14);
        // The colours share one sprite and differ by tint. The list keeps the order of
        // SwatchColours, so a new colour must go in the place of its ColorType.
        var swatch = new CarColorUI
        {
            colorThumbnail = paint,
            tickImage = tick,
            colorList = [.. SwatchColours.Select(rgb => new ColorWithImage(SwatchSprite, Rgba.Hex(rgb)))],
        };
        return Ui.Clickable(Ui.Frame("Swatch", SwatchSize, SwatchSize, paint, tick), swatch.ColorSelectButtonClicked).With(swatch);
    }
}
