/*
 * Checks when DrawIfChanged draws a frame and when it reports that the picture is still the same.
 * The tests draw on an off-screen 1280 by 720 surface and first bring the game to a still picture,
 * for which the call returns false. They then change something and expect true. Where the picture
 * itself matters, Pixels turns the surface into bytes that can be compared.
 */
using SkiaSharp;
using Velmora.Content;

namespace Velmora.Tests;

public sealed class StillScreenTests
{
    /// <summary>
    /// Each name picks an arm of the switch in the test that uses this list. "resize" has no arm of
    /// its own and takes the default, so a new name without an arm would just test resizing again.
    /// </summary>
    public static TheoryData<string> Changes => ["text", "tint", "fill", "nudge", "hidden", "resize"];

    [Fact]
    public void The_pause_pop_up_is_drawn_once_and_then_left_as_it_is_until_it_goes()
    {
        using GameDriver game = GameDriver.InLevel(1);
        game.WaitForGo();
        game.Wait(1);
        game.Tap("Pause");
        // Gives the pop-up time to finish appearing; a frame still in motion would count as
        // changed in the loop below.
        game.Wait(2);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        Assert.True(game.App.DrawIfChanged(surface.Canvas));
        byte[] shown = Pixels(surface);

        int redrawn = 0;
        // One second of frames, each of which must leave the canvas alone.
        for (int frame = 0; frame < GameTime.FrameRate; frame++)
        {
            game.Step();
            redrawn += game.App.DrawIfChanged(surface.Canvas) ? 1 : 0;
        }

        // What was left on screen is what a full drawing makes now.
        Assert.Equal(0, redrawn);
        Assert.True(game.App.DrawIfChanged(surface.Canvas, evenIfSame: true));
        Assert.Equal(shown, Pixels(surface));

        game.Tap("Resume");
        Assert.True(game.App.DrawIfChanged(surface.Canvas));
    }

    [Fact]
    public void Scenery_that_moves_behind_the_pause_pop_up_is_drawn_again()
    {
        using GameDriver game = GameDriver.InLevel(1);
        game.WaitForGo();
        game.Tap("Pause");
        game.Wait(1);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        game.App.DrawIfChanged(surface.Canvas);
        game.Step();
        // Proves that the picture was still before the layer moves; otherwise the final true would
        // show nothing.
        Assert.False(game.App.DrawIfChanged(surface.Canvas));

        // The far layers are noted as a whole, not strip by strip; moving one alone must still show.
        ParallaxLayer layer = game.All<ParallaxLayer>().First(layer => layer.IsRunning && layer.Factor.X < 1);
        layer.Object.LocalPosition += new Vector2(0.01f, 0);
        game.Step();
        Assert.True(game.App.DrawIfChanged(surface.Canvas));
    }

    [Fact]
    public void A_drawn_frame_is_handed_over_once_its_scenery_is_on_the_canvas_and_a_frame_not_drawn_is_not()
    {
        using GameDriver game = GameDriver.InLevel(1);
        game.WaitForGo();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        List<byte[]> handedOver = [];
        // Copies the canvas at the moment of the call, so the copy holds just what had been drawn
        // by then.
        void HandOver() => handedOver.Add(Pixels(surface));

        Assert.True(game.App.DrawIfChanged(surface.Canvas, sceneryDrawn: HandOver));

        // Then the scenery was there, and the car and the buttons were still to come.
        byte[] scenery = Assert.Single(handedOver);
        Assert.NotEqual(Pixels(surface), scenery);
        using (var backdrop = SKBitmap.Decode(scenery))
            Assert.NotEqual(backdrop.GetPixel(640, 20), SKColors.Black);

        // A still picture is compared on a canvas that draws nothing, and no frame is made.
        game.Tap("Pause");
        // Steps until a frame is reported as unchanged, for one second at most, since the pop-up
        // takes some frames to settle.
        for (int frame = 0; frame < GameTime.FrameRate && game.App.DrawIfChanged(surface.Canvas); frame++)
            game.Step();
        // Drops the copy from the first drawing, so that an empty list speaks for the next call
        // alone.
        handedOver.Clear();
        game.Step();
        Assert.False(game.App.DrawIfChanged(surface.Canvas, sceneryDrawn: HandOver));
        Assert.Empty(handedOver);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Any_change_to_what_is_shown_draws_the_frame_again(string change)
    {
        using var game = GameDriver.Empty();
        Label label = Ui.Text("a", 30);
        Plate plate = Ui.Plate(Rgba.Hex(0x3366cc), 200, 100, 10);
        Ui.Canvas(plate.Object, label.Object).Spawn();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        game.Step();
        Assert.True(game.App.DrawIfChanged(surface.Canvas));
        game.Step();
        Assert.False(game.App.DrawIfChanged(surface.Canvas));

        // The changes are deliberately tiny, such as 0.999 of a fill, 0.01 of a unit or one pixel
        // of height, so a comparison that rounds or allows a tolerance would fail here.
        Action apply = change switch
        {
            "text" => () => label.Text = "b",
            "tint" => () => plate.Tint = plate.Tint with { G = plate.Tint.G * 0.99f },
            "fill" => () => plate.Fill = 0.999f,
            "nudge" => () => label.Object.LocalPosition += new Vector2(0.01f, 0),
            "hidden" => () => label.Object.Active = false,
            _ => () => game.App.Resize(1280, 721),
        };
        apply();
        game.Step();
        Assert.True(game.App.DrawIfChanged(surface.Canvas));
    }

    /// <summary>
    /// PNG is lossless, so equal bytes from the same encoder mean equal pictures.
    /// </summary>
    private static byte[] Pixels(SKSurface surface)
    {
        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
