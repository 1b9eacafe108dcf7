using Velmora.Services;

namespace Velmora.Content;

/// <summary>The pieces that every screen is made of. The kit owns their colours, sizes and sounds.</summary>
public static class Ui
{
    public const float ButtonHeight = 78;

    /// <summary>From the edge of the screen to what is placed along it.</summary>
    public const float Margin = 22;

    /// <summary>Between the items of a <see cref="Row"/> or a <see cref="Column"/>.</summary>
    public const float Gap = 16;

    /// <summary>How much of a button's height is taken by a glyph that stands beside a text.</summary>
    public const float GlyphShare = 0.54f;

    /// <summary>The width of what goes into a dialog of the usual width.</summary>
    public const float LineWidth = 460;

    private const float OutlineWidth = 4;
    private const float DialogWidth = 560;
    private const float ButtonWidth = 236;
    private const float ButtonLip = 7;
    private const float ButtonCorner = 20;
    private const float PanelCorner = 32;
    private const float PanelLip = 13;
    private const float RibbonHeight = 78;
    private const float DialogPadding = 30;

    /// <summary>The root of a scene's user interface.</summary>
    public static SceneObject Canvas(params IEnumerable<SceneObject> children) => new SceneObject("Canvas").With(new Canvas()).Holding(children);

    /// <summary>A canvas over all others, measured in world units, where fireworks go.</summary>
    public static SceneObject EffectsCanvas() => new SceneObject("Effects") { Tag = Constants.TAG_CANVAS_FG }.With(new Canvas { Order = 1 })
        .Holding(new SceneObject("FxCamera") { Tag = VelmoraConstants.TAG_FX_CAMERA }.Scaled(Sprite.UnitsPerWorldUnit));

    /// <summary>An invisible box as large as its parent, unless it is then placed and sized.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => new SceneObject(name).Filling().Holding(children);

    /// <summary>An invisible box of a set size.</summary>
    public static SceneObject Frame(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Sized(width, height).Holding(children);

    public static SceneObject Row(params IEnumerable<SceneObject> children) => Stack(Axis.Horizontal, Gap, children);

    public static SceneObject Column(params IEnumerable<SceneObject> children) => Stack(Axis.Vertical, Gap, children);

    /// <summary>A row or column that is just as large as the active children it holds.</summary>
    public static StackLayout Stack(Axis axis, float spacing, params IEnumerable<SceneObject> children) =>
        new SceneObject(axis == Axis.Horizontal ? "Row" : "Column").Holding(children).Add(new StackLayout(axis) { Spacing = spacing, FitsContent = true });

    /// <summary>Ink text, for panels. See <see cref="LabelStyles.Translated"/> for text from a key.</summary>
    public static Label Text(string text, float size = 28, float width = LineWidth, int lines = 1) =>
        Frame("Text", width, size * 1.25f * lines).Add(new Label(text) { Size = size, Tint = Palette.Ink, Wraps = lines > 1 });

    /// <summary>Faded ink, for hints and small print.</summary>
    public static Label Note(string text, float size, float width = LineWidth, int lines = 1) => Text(text, size, width, lines).Tinted(Palette.FadedInk);

    /// <summary>White outlined text, for over the world and over colour.</summary>
    public static Label Caption(string text, float size = 28, float width = LineWidth, int lines = 1)
    {
        Label label = Text(text, size, width, lines).Tinted(Rgba.White);
        label.Outline = Palette.Ink;
        return label;
    }

    /// <summary>A sentence or two of a dialog.</summary>
    public static LocalizedUI Message(string key, int lines = 2) => Text("", 28, LineWidth, lines).Translated(key);

    public static Picture Picture(Sprite? sprite, float width, float? height = null) => Frame("Picture", width, height ?? width).Add(new Picture(sprite));

    /// <summary>One of the white glyphs in "Sprites/Icons".</summary>
    public static Picture Icon(string name, float size) => Picture("Sprites/Icons/" + name, size).Named("Icon");

    public static Picture Coin(float size) => Picture("Sprites/Coin", size);

    public static Picture Star(float size) => Picture("Sprites/Star", size);

    public static Picture Tick(float size) => Picture("Sprites/TickIcon", size);

    public static Picture Padlock(float size) => Picture("Sprites/LockIcon", size);

    /// <summary>A row of a coin and the amounts that follow it.</summary>
    public static StackLayout Price(float coinSize, float spacing, params IEnumerable<SceneObject> amounts) => Stack(Axis.Horizontal, spacing, [Coin(coinSize), .. amounts]);

    public static Plate Plate(Rgba colour, float width, float height, float cornerRadius = 14, bool outlined = false) =>
        Frame("Plate", width, height).Add(new Plate(colour) { CornerRadius = cornerRadius, OutlineColour = Palette.Ink, OutlineWidth = outlined ? OutlineWidth : 0 });

    /// <summary>A sand-coloured strip set into a panel.</summary>
    public static Plate Strip(float width = LineWidth, float height = 52) => Plate(Palette.Sand, width, height);

    /// <summary>The dark pill behind a counter that lies over the world.</summary>
    public static Plate Pill(float width, float height = 44) => Plate(Palette.Smoke, width, height, height / 2);

    /// <summary>A glossy bar that shows its <see cref="Graphic.Fill"/>. It is white under its tint.</summary>
    public static Plate Bar(Rgba tint, float width, float height = 24)
    {
        Plate bar = Plate(Rgba.White, width, height, height / 2).Tinted(tint).Named("Bar");
        bar.Gloss = 0.45f;
        return bar;
    }

    /// <summary>A cream card with a lip. It takes the pointer.</summary>
    public static SceneObject Panel(float width, float height, params IEnumerable<SceneObject> children) =>
        Frame("Panel", width, height, [.. PanelLayers(), .. children]).With(new Blocker());

    /// <summary>A red ribbon with its title.</summary>
    public static SceneObject Ribbon(string titleKey, float width)
    {
        Plate band = Plate(Palette.RibbonTop, 0, 0, 14, outlined: true).Filling();
        band.BottomColour = Palette.RibbonBottom;
        SceneObject rightTail = Tail().CentredOn(Anchor.Right, 20, -18);
        rightTail.LocalScale = new Vector2(-1, 1);
        return Frame("Ribbon", width, RibbonHeight,
            Tail().CentredOn(Anchor.Left, -20, -18),
            rightTail,
            band,
            Caption("", 40).InCapitals().Filling(26, 8).Named("Title").Translated(titleKey));

        static SceneObject Tail() => Picture("Sprites/Kit/RibbonTail", 78);
    }

    /// <summary>Dims the screen and takes the pointer. It reaches far past the screen, so that it still covers it while its pop-up grows.</summary>
    public static Plate Backdrop() => new SceneObject("Backdrop").Filling(-20_000).With(new Blocker()).Add(new Plate { Tint = Palette.Dim });

    /// <summary>A panel under a ribbon, as tall as the column of rows it holds, with a close button when it is given something to do.</summary>
    public static SceneObject Window(string titleKey, IEnumerable<SceneObject> rows, Action? close = null, float width = DialogWidth)
    {
        SceneObject window = Frame("Window", width, 0).With(new Blocker());
        StackLayout column = Stack(Axis.Vertical, Gap, [Frame("UnderRibbon", width - 2 * DialogPadding, 0), .. rows]);
        column.Padding = DialogPadding;
        window.At(0, -RibbonHeight / 4).With(new SizeFollower(column)).Holding([.. PanelLayers(), column]);
        window.Holding(Ribbon(titleKey, width - 40).CentredOn(Anchor.Top, 0, 12));
        return close is null ? window : window.Holding(CloseButton(close).CentredOn(Anchor.TopRight, -12, 40));
    }

    /// <summary>The root of a pop-up: its backdrop, and whatever <paramref name="content"/> builds for it.</summary>
    public static SceneObject PopUp<TPopUp>(Func<TPopUp, IEnumerable<SceneObject>> content)
        where TPopUp : PopUpBase, new()
    {
        var popUp = new TPopUp { activateEffect = true, transparentBG = Backdrop() };
        return Group(typeof(TPopUp).Name, popUp.transparentBG).With(popUp).Holding(content(popUp));
    }

    /// <summary>A pop-up that is one <see cref="Window"/>. The rows are given the pop-up, to bind its buttons and fill its fields.</summary>
    public static SceneObject Dialog<TPopUp>(string titleKey, Func<TPopUp, IEnumerable<SceneObject>> rows, Action<TPopUp>? close = null, float width = DialogWidth)
        where TPopUp : PopUpBase, new() =>
        PopUp<TPopUp>(popUp => [Window(titleKey, rows(popUp), close is null ? null : () => close(popUp), width)]);

    /// <summary>A button with a translated word.</summary>
    public static Button Button(string name, string key, Tone tone, Action? clicked, float width = ButtonWidth, float height = ButtonHeight) =>
        ButtonHolding(name, tone, clicked, width, height, ButtonWord(key, height).Filling(16, 10));

    /// <summary>A button with a glyph from "Sprites/Icons" and a translated word beside it.</summary>
    public static Button Button(string name, string icon, string key, Tone tone, Action? clicked, float width = ButtonWidth, float height = ButtonHeight)
    {
        float glyph = height * GlyphShare;
        return ButtonHolding(name, tone, clicked, width, height,
            Icon(icon, glyph).At(Anchor.Left, 16),
            ButtonWord(key, height).Filling(20 + glyph / 2, 10).At(4 + glyph / 2, 0));
    }

    /// <summary>A square button with a glyph from "Sprites/Icons".</summary>
    public static Button IconButton(string name, string icon, Tone tone, Action? clicked, float size = ButtonHeight) =>
        ButtonHolding(name, tone, clicked, size, size, Icon(icon, size * 0.6f));

    public static Button CancelButton(Action? clicked) => Button("Cancel", "ui.button.cancel", Tone.Stop, clicked);

    /// <summary>A button with anything on its face. Without an action it waits for its component to bind one.</summary>
    public static Button ButtonHolding(string name, Tone tone, Action? clicked, float width, float height, params IEnumerable<SceneObject> content)
    {
        float corner = Math.Min(ButtonCorner, height * 0.3f);
        Plate face = Plate(tone.Face, 0, 0, corner, outlined: true).Named("Face").Filling(0, ButtonLip / 2).At(0, ButtonLip / 2).Holding(content);
        face.Gloss = 0.28f;
        return Clickable(Frame(name, width, height, Plate(tone.Lip, 0, 0, corner, outlined: true).Filling(), face), clicked);
    }

    /// <summary>Makes any box a button, with the click sound.</summary>
    public static Button Clickable(SceneObject look, Action? clicked)
    {
        Button button = look.Add<Button>();
        look.Add<PlayButtonSoundEffect>();
        button.Clicked += clicked;
        return button;
    }

    public static Slider Slider(string name, float min, float max, float value, float step = 0, float width = 220)
    {
        Plate bar = Bar(Tone.Navigate.Face, width, 12);
        Plate handle = Plate(Rgba.White, 24, 24, 12, outlined: true);
        return Frame(name, width, 30, Plate(Palette.PanelLip, width, 12), bar, handle).Add(new Slider(min, max, value) { Step = step, Bar = bar, Handle = handle });
    }

    /// <summary>Where a player types a name.</summary>
    public static TextField NameField(Action submitted)
    {
        Label text = Text("", 32).Filling(18, 8);
        Plate caret = Plate(Palette.Ink, 3, 36, 0);
        var field = new TextField(text) { MaxLength = PlayerNames.MaxLength, Cut = PlayerNames.Cut, Caret = caret };
        field.Submitted += submitted;
        return Plate(Rgba.White, LineWidth, 66, outlined: true).Named("Name").Holding(text, caret).Object.Add(field);
    }

    /// <summary>A window of this size on a larger <paramref name="content"/>, such as a <see cref="Stack"/>.</summary>
    public static ScrollView Scroll(Axis axis, float width, float height, SceneObject content) =>
        Frame("Scroll", width, height, content).Add(new ScrollView(content, axis));

    private static Button CloseButton(Action clicked) => IconButton("Close", "Close", Tone.Stop, clicked, 58);

    private static LocalizedUI ButtonWord(string key, float buttonHeight) => Caption("", Math.Min(buttonHeight * 0.42f, 44)).InCapitals().Translated(key);

    private static SceneObject[] PanelLayers() =>
    [
        Plate(Palette.PanelLip, 0, 0, PanelCorner, outlined: true).Filling().At(0, -PanelLip),
        Plate(Palette.Cream, 0, 0, PanelCorner, outlined: true).Filling(),
    ];
}
