namespace Velmora.Content;

/// <summary>
/// The five one-time lessons. None of them keeps the pointer from the buttons: the touch that closes one presses what it points at.
/// Only the first lesson, which teaches drawing, lets that touch draw as well.
/// </summary>
internal static class Tutorials
{
    private const float CardWidth = 620;
    private const float ReadSeconds = 1.2f;
    private const float InkLength = 600;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(VelmoraPrefabConstants.PREFAB_TUTORIAL_STARTER, Starter);
        catalog.AddTemplate(VelmoraPrefabConstants.PREFAB_TUTORIAL_DRAW_BLOCKER, DrawBlocker);
        catalog.AddTemplate(VelmoraPrefabConstants.PREFAB_TUTORIAL_BOOSTER, Booster);
        catalog.AddTemplate(VelmoraPrefabConstants.PREFAB_TUTORIAL_CLEAR_LINES, ClearLines);
        catalog.AddTemplate(VelmoraPrefabConstants.PREFAB_TUTORIAL_LEADERBOARD, Leaderboard);
    }

    private static SceneObject Starter()
    {
        // Placed and stretched to bridge the first gap of the first level.
        SceneObject stroke = Stroke(new TutorialHandUI()).At(136, -146).Scaled(1.3f);
        SceneObject overlay = Overlay(0.5f, Card("ui.tutorial.starter", showsHowToGoOn: false), stroke);
        overlay.Require<TutorialUI>().takesClosingTouch = false;
        return overlay.With(new TutorialStarterPositionAdjuster { objectList = [stroke] });
    }

    private static SceneObject DrawBlocker() => Overlay(ReadSeconds, Card("ui.tutorial.drawblocker"), Stroke(new TutorialLineUI()).At(-180, -150).Turned(14));

    private static SceneObject Booster() => Overlay(ReadSeconds, Card("ui.tutorial.booster"), ArrowOverTool(0));

    private static SceneObject ClearLines() => Overlay(ReadSeconds, Card("ui.tutorial.clearlines"), ArrowOverTool(1));

    private static SceneObject Leaderboard()
    {
        (float x, float y) = (ResultScreens.SideButton.X, ResultScreens.SideButton.Y);
        return Overlay(ReadSeconds,
            Arrow(Direction.Left, 90).At(x + 116, y),
            Ui.Caption("", 30, 220, lines: 2).At(x + 172, y - 88).Translated("ui.tutorial.leaderboard"));
    }

    private static SceneObject Overlay(float delay, params IEnumerable<SceneObject> parts) => Ui.Group("Tutorial", parts).With(new TutorialUI { delay = delay, takesClosingTouch = true });

    private static SceneObject Card(string key, bool showsHowToGoOn = true)
    {
        Plate card = Ui.Plate(Palette.Cream, CardWidth, 150, 26, outlined: true).At(60, 130).Holding(
            Ui.Text("", 36, CardWidth - 60).Tinted(Palette.RibbonBottom).At(0, 40).Translated(key + ".title"),
            Ui.Text("", 25, CardWidth - 50, lines: 2).At(0, -22).Translated(key));
        return showsHowToGoOn ? card.Holding(Ui.Caption("", 22).At(0, -100).Translated("ui.tutorial.dismiss")) : card;
    }

    /// <summary>Points at a button of the row in the bottom left corner of a run.</summary>
    private static SceneObject ArrowOverTool(int place) =>
        Arrow(Direction.Down, 180).CentredOn(Anchor.BottomLeft, Ui.Margin + Ui.ButtonHeight / 2 + place * (Ui.ButtonHeight + Ui.Gap), 170);

    private static SceneObject Arrow(Direction direction, float degrees) =>
        Ui.Picture("Sprites/Arrow", 84).Turned(degrees).With(new ArrowUI { direction = direction, distance = 22, duration = 0.8f });

    /// <summary>A hand that draws a piece of road from this object's origin.</summary>
    private static SceneObject Stroke(Component motion)
    {
        Picture road = Ui.Picture("Sprites/Loading/Road", InkLength, 21).At(InkLength / 2, 0).Tinted(Rgba.White.Faded(0.8f));
        road.Fill = 0;
        SceneObject fingertip = Ui.Picture("Sprites/Tutorial/Pointer", 56).Holding(Ui.Picture("Sprites/Hand", 102, 104).At(39, -46)).With(motion);
        return Ui.Frame("Stroke", 0, 0, road, fingertip).With(new TutorialInkUI { road = road, pointer = fingertip });
    }
}
