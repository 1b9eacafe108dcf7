/*
 * Tests the road map: the states of its level buttons, scrolling to the next level, the end of the
 * levels, the profile marker and the layout of stops and steps. Most tests set progress through
 * LevelManager and then open the map, because what it shows depends on the level at that moment.
 * The layout is compared with hand-placed points from a JSON file, and faulty stops are tried
 * through a changed copy of the packaged road map.
 */
using System.Text.Json;

namespace Velmora.Tests;

public sealed class RoadMapTests
{
    /// <summary>
    /// Where the button of level 1 lies in the units of the art. Steps are measured from that
    /// button and shifted by this point before they are compared.
    /// </summary>
    private static readonly Vector2 FirstButton = new(250, 450);
    [Fact]
    public void The_map_shows_the_way_so_far_and_starts_open_levels_only()
    {
        using var game = GameDriver.InGarage();
        // Level 1 is passed with two stars, which makes level 2 the current one.
        LevelManager.Instance.ReportGameResult(1, 0, 2, isSucceed: true);
        game.OpenRoadMap();

        Assert.Equal([LevelButtonState.Passed, LevelButtonState.Current, LevelButtonState.NotPassed], Enumerable.Range(1, 3).Select(level => game.LevelButton(level).currentState));
        Assert.Equal([true, true, false], game.LevelButton(1).starList.Select(star => star.Active));
        // Steps are drawn for passed levels, so here they belong to level 1 alone.
        Assert.Equal([1], game.All<RoadMapSlotUI>().Where(slot => slot.stepGO is not null).Select(slot => slot.level).Distinct());

        // Level 3 is not open yet, so the tap must leave the scene as it is.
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

            // The button's centre must lie more than 50 units inside the edge. On a canvas 1280
            // wide, x would have to stay between -590 and 590.
            Assert.True(Math.Abs(button.Object.Position.X) < Display.CanvasSize.X / 2 - 50, $"Level {level} is off the screen.");
            // Being visible is not enough: the control found at that point must be the button
            // itself, with nothing on top of it.
            Assert.Same(button.Require<Button>(), Control.At(Display.CanvasToScreen(button.Object.Position)));
        }
    }

    [Fact]
    public void Levels_that_do_not_exist_yet_are_announced_and_start_nothing()
    {
        using var game = GameDriver.InGarage();
        int last = LevelManager.Instance.GetMaxLevel();
        // The player has passed the last level, and that level then loses its record as well. Play
        // and the last button therefore both lead to a level that can't be started, and each shows
        // the message once.
        LevelManager.Instance.SetLevel(last + 1);
        LevelManager.Instance.levelInfoList.RemoveAll(level => level.levelId == last);
        game.OpenRoadMap();

        game.Tap("Play");
        game.Tap(game.LevelButton(last));

        Assert.Equal(2, game.Texts.Count(text => text == "More levels are coming soon!"));
        // Back only leads to the garage if neither tap has left the road map.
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
            // The map is opened again after each change, so the marker has to pick up the new head
            // each time.
            CharacterManager.Instance.AddCharacterPart(head, unlock: true);
            heads.Add(game.OpenRoadMap().Find<RoadMapProfileUI>().profileImage.Sprite);
        }

        // The set drops repeated sprites and OfType drops null, so a marker that kept an old head
        // or showed none would bring the count below three.
        Assert.Equal(3, heads.OfType<Sprite>().Count());
    }

    [Fact]
    public void The_steps_are_laid_along_the_road_where_they_were_once_placed_by_hand()
    {
        using var game = GameDriver.InGarage();
        // One past the last level counts each level as passed, so the steps of the whole road are
        // drawn.
        LevelManager.Instance.SetLevel(LevelManager.Instance.GetMaxLevel() + 1);
        game.OpenRoadMap();
        Dictionary<int, float[][]> drawn = JsonSerializer.Deserialize<Dictionary<int, float[][]>>(File.ReadAllText(Path.Combine(Repository.Root, "tests/Velmora.Tests/Game/Meta/Maps/DrawnSteps.json")))!;
        Vector2 origin = game.All<RoadMapSlotUI>().Single(slot => slot is { level: 1, slotIndex: RoadMapSlotUI.ButtonSlot }).Object.Position;

        foreach ((int level, float[][] steps) in drawn)
        {
            RoadMapSlotUI[] slots = [.. game.All<RoadMapSlotUI>().Where(slot => slot.level == level && slot.slotIndex != RoadMapSlotUI.ButtonSlot).OrderBy(slot => slot.slotIndex)];
            // Zip stops at the shorter list without a word, so the counts are compared first.
            Assert.True(steps.Length == slots.Length, $"Level {level} has {slots.Length} steps instead of {steps.Length}.");
            foreach ((float[] point, RoadMapSlotUI slot) in steps.Zip(slots))
            {
                // Back into the units of the art, whose y runs downwards.
                Vector2 laid = FirstButton + (slot.Object.Position - origin) * new Vector2(1, -1);
                Assert.True(Vector2.Distance(laid, new Vector2(point[0], point[1])) < 1, $"A step of level {level} lies at {laid}, not at [{point[0]}, {point[1]}].");
                // Steps up to level 30 keep their colour, and those of later levels are tinted
                // grey.
                Assert.Equal(level <= 30 ? Rgba.White : new Rgba(0.5f, 0.5f, 0.5f), slot.stepGO!.Require<Picture>().Tint);
            }
        }
    }

    [Theory]
    [InlineData("""{ "level": 46, "button": [5600, 300] }""", "level 46's button lies 53 away from the road")]
    [InlineData("""{ "level": 46, "button": [5350, 280] }""", "level 46's button comes before level 45's")]
    [InlineData("""{ "level": 47, "button": [5600, 385] }""", "the stop of level 46 is for level 47")]
    public void A_stop_that_does_not_follow_on_along_the_road_is_named(string stop, string fault)
    {
        string layout = File.ReadAllText(Path.Combine(AssetCopy.Packaged, "Json/RoadMap.json"));
        // Puts the faulty stop right behind the entry that ends in these coordinates. If that text
        // changed in the packaged file, nothing would be inserted and no fault reported. The copy
        // is declared before the game, so it is disposed of after it.
        using var assets = new AssetCopy("Json/RoadMap.json", layout.Replace("[5505, 290] }", "[5505, 290] }, " + stop, StringComparison.Ordinal));
        using GameDriver game = GameDriver.InGarage(new DriverOptions { App = assets.Use, ExpectedErrors = [fault] }).OpenRoadMap();

        Assert.Contains("assets/Json/RoadMap.json cannot be used: " + fault, game.App.Failure, StringComparison.Ordinal);
    }
}
