/*
 * Checks screen layout by comparing the rectangles of objects in a running game. `Rect` turns an
 * object into an area, `Ribbons` gathers the title ribbons, and `Overlap` decides whether two
 * areas collide. The fixed parts are measured once, before the message appears, and then compared
 * with the message label over 90 stepped frames, so a collision at any moment of its movement
 * counts.
 */
namespace Velmora.Tests;

public sealed class MessagePlacementTests
{
    [Fact]
    public void A_refused_name_and_a_notice_leave_the_title_and_the_close_button_of_the_pop_up_be()
    {
        using var game = GameDriver.InGarage();
        OrvennUtilities.CreatePopUp(VelmoraPrefabConstants.POPUP_CHANGE_NAME);
        game.Wait(1);
        Area[] top = [.. Ribbons(game).Select(Rect), .. game.All<Button>().Where(button => button.Object.Name == "Close").Select(button => Rect(button.Object))];
        Assert.NotEmpty(top);

        game.EnterName("abc");
        // Proves that the refusal is on screen, because the loop below would also pass if it found
        // no label at all.
        Assert.True(game.Shows("at least 6"));
        game.Find<ServiceScreens>().ShowNotice(Velmora.Services.Notice.CopiedToClipboard);
        for (int frame = 0; frame < 90; frame++, game.Step())
        {
            foreach (Label shown in game.All<Label>().Where(label => label.Object.Name == "Message" || label.FindInParents<NoticeUI>() is not null))
                Assert.DoesNotContain(top, part => Overlap(part, Rect(shown.Object)));
        }
    }

    [Fact]
    public void A_warning_under_a_lesson_card_stays_clear_of_the_card()
    {
        using var game = GameDriver.InLevel(7, () => PlayerSteps.ForgetTutorial(TutorialType.DrawBlocker));
        Area card = Rect(game.WaitFor<TutorialUI>(60).FindAllInChildren<Plate>()[0].Object);

        TweenHelper.CreateTween(LocalizationConstants.UI_TWEEN_DRAWBLOCKER);
        // `Single` also fails the test when the message label is missing or doubled in one of the
        // 90 frames.
        for (int frame = 0; frame < 90; frame++, game.Step())
            Assert.False(Overlap(card, Rect(game.All<Label>().Single(label => label.Object.Name == "Message").Object)));
    }

    [Fact]
    public void No_world_ribbon_of_the_road_map_passes_under_the_coin_counter()
    {
        using GameDriver game = GameDriver.InGarage().OpenRoadMap();
        Area coins = Rect(Scene.FindNamed("Coins")!);

        // Only heights are compared, so a ribbon level with the counter fails even when it lies
        // far to its side.
        foreach (SceneObject ribbon in Ribbons(game))
            Assert.True(Rect(ribbon).Max.Y < coins.Min.Y || Rect(ribbon).Min.Y > coins.Max.Y, $"{ribbon.Parent!.Name}'s ribbon runs level with the coins.");
    }

    /// <summary>Every title ribbon on screen, found by its title.</summary>
    private static IEnumerable<SceneObject> Ribbons(GameDriver game) =>
        game.All<Label>().Where(label => label.Object.Name == "Title" && label.IsRunning).Select(label => label.Object.Parent!).Where(ribbon => ribbon.Name == "Ribbon");

    private static Area Rect(SceneObject part) => Area.Around(part.Position, part.Box.ActualSize * part.Scale);

    /// <summary>
    /// Areas that merely share an edge do not overlap: for X ranges 0 to 10 and 10 to 20, `b.Min.X
    /// &lt; a.Max.X` is 10 &lt; 10, which is false.
    /// </summary>
    private static bool Overlap(Area a, Area b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
