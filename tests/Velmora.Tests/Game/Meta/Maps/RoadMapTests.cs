namespace Velmora.Tests;

public sealed class RoadMapTests
{
    [Fact]
    public void The_map_shows_the_way_so_far_and_starts_open_levels_only()
    {
        using var game = GameDriver.InGarage();
        LevelManager.Instance.ReportGameResult(1, 0, 2, isSucceed: true);
        game.OpenRoadMap();

        Assert.Equal([LevelButtonState.Passed, LevelButtonState.Current, LevelButtonState.NotPassed], Enumerable.Range(1, 3).Select(level => game.LevelButton(level).currentState));
        Assert.Equal([true, true, false], game.LevelButton(1).starList.Select(star => star.Active));
        Assert.Equal([1], game.All<RoadMapSlotUI>().Where(slot => slot.stepGO is not null).Select(slot => slot.level).Distinct());

        game.Tap(game.LevelButton(3));
        Assert.Equal("MapSelection", Scene.Name);

        game.Tap(game.LevelButton(1));
        Assert.Equal(("GameScene", 1), (Scene.Name, GameManager.Instance.selectedLevel?.levelId));
        Assert.Equal(new Vector2(0, -GameManager.Instance.GetMapInfo(MapType.Earth).gravity), Physics.Gravity);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void Whichever_level_is_next_it_scrolls_into_reach(int width, int height)
    {
        using var game = GameDriver.InGarage(new DriverOptions { Size = (width, height) });
        for (int level = 1; level <= LevelManager.Instance.GetMaxLevel(); level++)
        {
            LevelManager.Instance.SetLevel(level);
            LevelButtonUI button = game.OpenRoadMap().LevelButton(level);

            Assert.True(Math.Abs(button.Object.Position.X) < Display.CanvasSize.X / 2 - 50, $"Level {level} is off the screen.");
            Assert.Same(button.Require<Button>(), Control.At(Display.CanvasToScreen(button.Object.Position)));
        }
    }

    [Fact]
    public void Levels_that_do_not_exist_yet_are_announced_and_start_nothing()
    {
        using var game = GameDriver.InGarage();
        int last = LevelManager.Instance.GetMaxLevel();
        LevelManager.Instance.SetLevel(last + 1);
        LevelManager.Instance.levelInfoList.RemoveAll(level => level.levelId == last);
        game.OpenRoadMap();

        game.Tap("Play");
        game.Tap(game.LevelButton(last));

        Assert.Equal(2, game.Texts.Count(text => text == "More levels are coming soon!"));
        game.Tap("Back");
        Assert.Equal("CarSelection", Scene.Name);
    }

    [Fact]
    public void The_marker_wears_the_head_the_driver_has_now()
    {
        using GameDriver game = GameDriver.InGarage().OpenRoadMap();
        HashSet<Sprite?> heads = [];
        foreach (CharacterPart head in CharacterManager.Instance.GetPartListForType(CharacterPartType.Head).Take(3))
        {
            CharacterManager.Instance.AddCharacterPart(head, unlock: true);
            heads.Add(game.OpenRoadMap().Find<RoadMapProfileUI>().profileImage.Sprite);
        }

        Assert.Equal(3, heads.OfType<Sprite>().Count());
    }
}
