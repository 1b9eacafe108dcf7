/*
 * Drives buttons, scrolling lists, paged views and labels through simulated touches and wheel
 * turns. Each test builds a small canvas in an empty game, feeds input through the driver or its
 * devices, and steps frames so that the controls can react. Clicks are counted by callbacks, so a
 * wrong extra click shows up as much as a missing one.
 */
using Velmora.Content;

namespace Velmora.Tests;

public sealed class UiTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_corner_button_stays_in_its_corner_and_a_backdrop_shields_it(int width, int height)
    {
        using var game = GameDriver.Empty();
        int clicks = 0;
        Button button = Ui.IconButton("Pause", "Pause", Tone.Navigate, () => clicks++).At(Anchor.TopRight);
        Plate backdrop = Ui.Backdrop().Hidden();
        Ui.Canvas(button, backdrop).Spawn();
        game.App.Resize(width, height);
        // Five units inside the top right corner; y grows upwards, so the top is at the full
        // height.
        var corner = new Vector2(width - 5, height - 5);

        game.TapAt(corner);
        game.Drag(corner, Vector2.Zero);
        button.Interactable = false;
        game.TapAt(corner);
        (button.Interactable, backdrop.Object.Active) = (true, true);
        game.TapAt(corner);

        // The first tap alone counts. The drag lets go at the opposite corner, the next tap finds
        // the button disabled, and the last one meets the active backdrop.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Leaving_the_window_in_mid_press_lifts_the_finger_and_clicks_nothing()
    {
        using var game = GameDriver.Empty();
        int clicks = 0;
        Button button = Ui.IconButton("Pause", "Pause", Tone.Navigate, () => clicks++);
        Ui.Canvas(button).Spawn();
        game.App.Devices.Press(0, Display.Size / 2);
        game.Step();
        Assert.True(button.IsPressed);

        game.App.SetPaused(true);
        // A wheel turn made while paused must not be delivered after the return, hence the
        // expected 0.
        game.App.Devices.TurnWheel(3);
        game.App.SetPaused(false);
        game.Step();
        Assert.Equal((false, false, 0f, 0), (Input.IsDown(), button.IsPressed, Input.Wheel, clicks));

        game.TapAt(Display.Size / 2);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_what_was_grabbed()
    {
        using var game = GameDriver.Empty();
        List<int> clicked = [];
        // Ten rows of 100 in a window 300 high: row 1 lies at the middle, with rows 0 and 2 above
        // and below it.
        ScrollView list = Ui.Scroll(Axis.Vertical, 200, 300, Ui.Stack(Axis.Vertical, 0,
            Enumerable.Range(0, 10).Select(row => Ui.Clickable(Ui.Frame("Row", 200, 100), () => clicked.Add(row)).Object)));
        Ui.Canvas(list).Spawn();
        game.Step();
        Vector2 middle = Display.Size / 2;

        game.TapAt(middle);
        // Pulls the content up by 200, which brings row 3 to the middle. The last point is
        // repeated so that the finger is at rest when it lifts.
        game.Drag([middle, middle + new Vector2(0, 100), .. Enumerable.Repeat(middle + new Vector2(0, 200), 20)]);
        game.TapAt(middle);
        // This point is 200 below the middle, but the window reaches just 150, so the row there is
        // cut off and must not be clicked.
        game.TapAt(middle - new Vector2(0, 200));
        game.App.Devices.Move(0, middle);
        game.App.Devices.TurnWheel(-50);
        game.Wait(1);

        Assert.Equal([1, 3], clicked);
        Assert.Equal(1, list.Progress);
    }

    [Fact]
    public void A_touchpad_turns_one_page_for_each_notch_that_its_small_steps_add_up_to()
    {
        using var game = GameDriver.Empty();
        SceneObject content = new SceneObject("pages").Holding(Enumerable.Range(0, 10).Select(_ => Ui.Frame("Page", 200, 100)));
        PagedView pages = Ui.Frame("Window", 200, 100).Holding(content).Add(new PagedView(content) { Pitch = 200 });
        Ui.Canvas(pages).Spawn();
        game.App.Devices.Move(0, Display.Size / 2);

        // Ten steps of -0.25 add up to -2.5 notches: two whole pages forward, with the half notch
        // turning none.
        for (int frame = 0; frame < 10; frame++)
        {
            game.App.Devices.TurnWheel(-0.25f);
            game.Step();
        }

        Assert.Equal(2, pages.CurrentPage);
    }

    [Fact]
    public void A_long_text_shrinks_to_fit_its_box()
    {
        using var game = GameDriver.Empty();
        Label label = Ui.Text("OK", size: 40, width: 120);
        Assert.Equal(40, label.FittedSize);

        label.Text = "Höchstgeschwindigkeit";

        // The upper bound shows that the text fits, the lower one that it was not shrunk much
        // further than needed.
        Assert.InRange(label.TextWidth, 100, 120);
    }
}
