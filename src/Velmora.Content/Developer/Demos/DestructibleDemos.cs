/*
 * Lays out two scenes in which terrain is dug with the pointer, each with a panel of sliders tied
 * to a handler component. Setting builds a slider, subscribes one of the handler's methods to it
 * and hands its readout back into one of the handler's fields, so the handler knows its controls
 * before it enters the scene. Panel stacks these rows, and Stage adds the camera, sky, outline and
 * canvas that both scenes share.
 */
namespace Velmora.Content;

/// <summary>The two demos of destructible terrain: one generated from sliders, one loaded from a picture.</summary>
internal static class DestructibleDemos
{
    private const string Controls = "Left button: dig    Right button: drop a ball";
    private const float PanelWidth = 280;
    private const float SliderWidth = 230;
    /// <summary>
    /// A picture 640 pixels wide would become terrain 10 units wide.
    /// </summary>
    private const float PicturePixelsPerUnit = 64;

    public static SceneObject Ball()
    {
        Sprite look = "Sprites/Demo/Ball";
        return new SceneObject("Ball") { Depth = -1 }.With(new SpriteView(look), new Body(), new CircleCollider { Surface = new Surface(0.6f, Bounce: 0.35f) }, new BallLife());
    }

    public static IEnumerable<SceneObject> Generator()
    {
        // It has to exist before the panel, as each slider row needs one of its methods and fills
        // one of its fields.
        var handler = new ValuesHandler { generatorTexture = MapLook.Of(MapType.Earth).Sprite("Ground") };
        // The numbers are the least, greatest and starting values and the step: Shapes runs from 0
        // to 10, starts at 5 and moves by 1.
        SceneObject panel = Panel(
            Setting("Shapes", 0, 10, 5, 1, handler.UpdateShapeCount, out handler.shapeCountSlider),
            Setting("Points", 0, 30, 10, 1, handler.UpdatePointCount, out handler.pointCountSlider),
            Setting("Size", 1, 8, 3, 0.1f, handler.UpdateDistance, out handler.distanceSlider),
            Setting("Roughness", 0, 0.9f, 0.25f, 0.05f, handler.UpdateDistanceOffset, out handler.distanceOffsetSlider),
            Setting("Spacing", 0, 3, 1.1f, 0.1f, handler.UpdateXShapeSpacing, out handler.xShapeSpacingSlider),
            Setting("Depth", 0, 6, 3, 0.1f, handler.UpdateMinElevation, out handler.minElevationSlider),
            Setting("Smoothing", 0, 0.6f, 0.35f, 0.05f, handler.UpdateInterpolationScale, out handler.interpolationScaleSlider),
            Setting("Hole radius", 0.1f, 2, 0.6f, 0.1f, handler.UpdateHoleRadius, out handler.holeRadiusSlider),
            Setting("Ball radius", 0.1f, 2, 0.4f, 0.1f, handler.UpdateBallRadius, out handler.ballRadiusSlider),
            Ui.Button("Generate", "Generate", Tone.Go, handler.Generate, SliderWidth, 58));

        // The first terrain is made once the handler has started and read its sliders.
        Tween.Delay(panel.With(handler), 0).Then(handler.Generate);
        return Stage(panel, halfHeight: 9);
    }

    public static IEnumerable<SceneObject> Picture()
    {
        SceneObject terrain = TerrainLoader.LoadTerrain("Sprites/Demo/Island", PicturePixelsPerUnit, Anchor.Centre)!;
        // The terrain exists already, so its HoleMaker can be handed over here; the generator's
        // handler gets only a texture to make terrain with.
        var handler = new SimpleDemoValueHandler { holeMaker = terrain.Add<HoleMaker>() };
        SceneObject panel = Panel(
            Setting("Hole radius", 0.1f, 2, 0.5f, 0.1f, handler.UpdateHoleRadius, out handler.holeRadiusSlider),
            Setting("Ball radius", 0.1f, 2, 0.3f, 0.1f, handler.UpdateBallRadius, out handler.ballRadiusSlider),
            Ui.Button("Reset", "Reset", Tone.Buy, handler.ResetScene, SliderWidth, 58));
        // The camera stands left of the origin, which moves the island to the right, away from the
        // panel in the top left corner.
        return Stage(panel.With(handler), halfHeight: 6.5f, centre: new Vector2(-1.5f, 1));
    }

    /// <summary>
    /// The outline is not given the terrain, because TerrainOutline looks it up in the scene.
    /// </summary>
    private static SceneObject[] Stage(SceneObject panel, float halfHeight, Vector2 centre = default) =>
    [
        new SceneObject("Camera") { LocalPosition = centre }.With(new Camera { HalfHeight = halfHeight }),
        new SceneObject("Sky") { Depth = Depths.Sky }.With(Backgrounds.Sky(MapType.Earth)),
        new SceneObject("Outline") { Depth = -0.5f }.With(new TerrainOutline()),
        Ui.Canvas(panel, DemoScenes.Hint(Controls)),
    ];

    private static SceneObject Panel(params SceneObject[] rows)
    {
        StackLayout column = Ui.Stack(Axis.Vertical, 8, rows);
        // The space left beside the sliders, split in two: (280 - 230) / 2 = 25 on each side.
        column.Padding = (PanelWidth - SliderWidth) / 2;
        // The height of 0 is only a start; the panel takes its size from the column, so rows can
        // be added without a new number here.
        return Ui.Panel(PanelWidth, 0, column).With(new SizeFollower(column)).At(Anchor.TopLeft, 16, -16);
    }

    private static SceneObject Setting(string title, float min, float max, float value, float step, Action changed, out SliderReadout readout)
    {
        readout = new SliderReadout(
            Ui.Slider(title, min, max, value, step, SliderWidth).At(Anchor.Bottom),
            Ui.Text("", 18, 60).Aligned(TextAlign.Right).At(Anchor.TopRight));
        // Subscribed after the slider has its starting value and the readout is assigned, so
        // making the row does not call the handler with a field still unset.
        readout.Slider.Changed += changed;
        return Ui.Frame("Setting", SliderWidth, 54, Ui.Text(title, 18, 160).Aligned(TextAlign.Left).At(Anchor.TopLeft), readout.Text, readout.Slider);
    }
}
