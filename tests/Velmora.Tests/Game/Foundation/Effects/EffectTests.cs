/*
 * Checks floating messages, pooled numbers, a countdown and a typewriter text over game time.
 * xUnit creates the class anew for each test, so each gets its own game and main canvas, and
 * Dispose ends that game. Each test first makes its app current, then creates effects and waits,
 * comparing the visible texts.
 */
using Velmora.Content;

namespace Velmora.Tests;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game exists when the canvas is
    /// spawned.
    /// </summary>
    private readonly GameDriver game = GameDriver.Empty();

    public EffectTests() => Ui.Canvas().Spawn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Floating_messages_are_translated_rise_and_go()
    {
        game.App.MakeCurrent();
        TweenUI message = TweenHelper.CreateTween("ui.tween.comingsoon.level");
        TweenPoolableHelper.CreateTween("Plain words", anchorCenter: true).SetDuration(3, 3);
        float startY = message.Object.Position.Y;

        game.Wait(1);
        Assert.Equal(["More levels are coming soon!", "Plain words"], game.Texts);
        // The message starts with its upper edge at 0.3 of the height of 720, which is 216; its
        // centre lies half a box lower.
        Assert.Equal(0.3f * 720, startY + message.Object.Box.Size.Y / 2, 0.01f);
        Assert.True(message.Object.Position.Y > startY);

        // After 2.5 seconds the first message has gone and the one set to 3 is still there. One
        // more second ends that too and empties both lists.
        game.Wait(1.5f);
        Assert.Equal(["Plain words"], game.Texts);
        game.Wait(1);
        Assert.Equal((0, 0, 0), (game.Texts.Count(), TweenHelper.tweenList.Count, TweenPoolableHelper.tweenList.Count));
    }

    [Fact]
    public void Clearing_the_screen_leaves_pooled_numbers_as_good_as_new()
    {
        game.App.MakeCurrent();
        foreach (int points in new[] { 0, 5, 7 })
        {
            TweenPoolableHelper.CreateHitPointTween(points, Vector2.Zero);
            TweenHelper.CreateCoinTween(-points, Vector2.Zero);
        }

        // Zero points make no text, so three rounds give four numbers. Index 0 below is therefore
        // the +5.
        Assert.Equal(["+5", "+7", "-5", "-7"], game.Texts.Order(StringComparer.Ordinal));
        Assert.Equal(Rgba.Green, TweenPoolableHelper.tweenList[0].tweenText.Tint);
        // Clearing in mid-flight catches the pooled texts while they are still being animated.
        game.Wait(0.5f);

        TweenHelper.DestroyAllTweens();
        TweenPoolableHelper.DestroyAllTweens();
        Assert.Empty(game.All<FloatingText>());

        TweenPoolableHelper.CreateHitPointTween(-1, Vector2.Zero);
        // A loss drawn after the clearing must have its own colour, not the green of an earlier
        // gain.
        Assert.Equal(Tone.Stop.Face, Assert.Single(TweenPoolableHelper.tweenList).tweenText.Tint);
    }

    [Fact]
    public void A_timer_counts_down_and_completes_once()
    {
        game.App.MakeCurrent();
        int completions = 0;
        Label label = Ui.Text("");
        TimerUI timer = label.Object.Spawn(Canvas.Main).Add(new TimerUI { targetLabel = label, onComplete = () => completions++ });

        timer.SetSecondsLeft(121);
        // Setting 0 is ignored: the text stays at 121 seconds, and no completion is counted.
        timer.SetSecondsLeft(0);
        Assert.Equal("2 min 1 sec", label.Text);
        game.Wait(1);
        // At exactly 120 seconds the seconds part is left out, but the space after "min" stays.
        Assert.Equal("2 min ", label.Text);

        timer.SetSecondsLeft(2);
        game.Wait(1);
        Assert.Equal(("1 sec", 0), (label.Text, completions));
        // Runs two seconds past the end, so a completion that repeated on each frame would be
        // noticed.
        game.Wait(3);
        Assert.Equal(("0 sec", 1), (label.Text, completions));
    }

    [Fact]
    public void A_typewriter_finishes_one_text_before_it_begins_the_next()
    {
        game.App.MakeCurrent();
        List<LocalizedUI> lines = [Ui.Message("First"), Ui.Message("Second")];
        Ui.Column(lines[0], lines[1]).With(new TypeWriterUI { targetTextUIList = lines }).Spawn(Canvas.Main);

        game.Step(5);
        Assert.Equal(["Fi"], game.Texts);
        // Once the second text shows its first letter, the first must already be complete.
        game.WaitUntil(() => lines[1].text.Text == "S");
        Assert.Equal("First", lines[0].text.Text);
        game.Wait(1);
        Assert.Equal(["First", "Second"], game.Texts);
    }
}
