/*
 * Tests the map carousel: buying and driving a map, dragging, tapping side cards, a map without a
 * record, and the level that opens the endless mode. The tests come in through the road map and
 * its Maps tab, then compare the page in view with coins, scene and stored map. Positions in
 * buttonList also serve as page numbers. Page turns are animated, so a wait comes before a card's
 * position is checked.
 */
namespace Velmora.Tests;

public sealed class MapSelectionTests
{
    [Fact]
    public void A_map_is_bought_for_its_price_and_then_driven()
    {
        using var game = GameDriver.InGarage();
        MapInfo mars = GameManager.Instance.GetMapInfo(MapType.Mars);
        game.Coins = mars.price - 1;
        // Set before the map is opened. The card shows whole metres and drops the fraction, so
        // 250.9 reads as 250 m.
        ScoreManager.Instance.UpdateMaxDistance(MapType.Mars, 250.9f);
        game.OpenRoadMap().Tap("Maps");
        // The carousel opens at the endless map. The loop moves the order one step towards Mars
        // per tap, so going from 2 to 5 would tap Next three times. It relies on neighbouring
        // cards having consecutive orders.
        for (int order = GameManager.Instance.GetMapInfo(MapType.Endless).order; order != mars.order; order += Math.Sign(mars.order - order))
            game.Tap(order < mars.order ? "Next" : "Previous");

        game.Tap("Buy");
        Assert.Equal((mars.price - 1, 1), (game.Coins, game.CountEvents("UnlockMap_Failed_Mars")));

        game.Coins += 1;
        game.Tap("Buy");
        Assert.Equal((0, 1), (game.Coins, game.CountEvents("UnlockMap_Successfull_Mars")));
        Assert.True(game.Shows("Best: 250 m"));

        game.Tap("Play");
        // Gravity is stored as a positive number and applied downwards, hence the minus sign.
        Assert.Equal(("GameScene", "Mars", -mars.gravity), (Scene.Name, game.Stored("SelectedMap"), Physics.Gravity.Y));
        // A map chosen here is driven freely, so no level may be selected.
        Assert.Null(GameManager.Instance.selectedLevel);

        // Coming back to the maps must open at the map just driven, now unlocked.
        MapSelectionTabs.LoadSceneOnMaps();
        game.Step(2);
        Assert.True(game.Find<MapSelectionController>().CardInView is { mapType: MapType.Mars, isLocked: false });
        Assert.Equal(1, game.OpenRoadMap().Count<LevelMenuLoader>());
    }

    [Fact]
    public void Dragging_a_card_turns_the_page_without_choosing_it()
    {
        using GameDriver game = GameDriver.InGarage().OpenRoadMap();
        game.Tap("Maps");
        game.Wait(1);
        PagedView pages = game.Find<PagedView>();
        int before = pages.CurrentPage;

        // Thirty points lead from x 700 to x 439, a pull to the left that turns one page. The
        // release lies over a card, and must not count as a tap on it.
        game.Drag(Enumerable.Range(0, 30).Select(i => new Vector2(700 - 9 * i, 360)));
        game.Wait(1);

        Assert.Equal(("MapSelection", before + 1), (Scene.Name, pages.CurrentPage));
        // A centred card has x 0 on the canvas, with one unit of tolerance.
        Assert.Equal(0, game.Find<MapSelectionController>().CardInView!.Object.Position.X, 1f);
    }

    [Fact]
    public void A_tap_on_a_side_card_only_brings_it_to_the_middle_where_a_tap_chooses_it()
    {
        using GameDriver game = GameDriver.InGarageWith(coins: 20_000).OpenRoadMap();
        game.Tap("Maps");
        game.Wait(1);
        MapSelectionController carousel = game.Find<MapSelectionController>();
        int endless = carousel.buttonList.FindIndex(card => card.mapType == MapType.Endless);
        int stoneAge = carousel.buttonList.FindIndex(card => card.mapType == MapType.StoneAge);
        // Stopping one page earlier leaves the Stone Age card at the side.
        carousel.scrollSnap.GoToPage(stoneAge - 1);
        game.Wait(1);

        MapButtonUI side = carousel.buttonList[stoneAge];
        game.Tap(side.Object);
        game.Wait(1);
        // The first tap brings the card to the middle but spends nothing. The second one buys the
        // map for 8000 of the 20,000 coins.
        Assert.Equal((20_000, true, side), (game.Coins, side.isLocked, carousel.CardInView));
        Assert.Equal(0, side.Object.Position.X, 1f);

        game.Tap(side.Object);
        Assert.Equal((12_000, false), (game.Coins, side.isLocked));

        // The same from the other side, with the endless card: a tap there must not start a drive,
        // so the scene stays the same.
        carousel.scrollSnap.GoToPage(endless + 1);
        game.Wait(1);
        game.Tap(carousel.buttonList[endless].Object);
        game.Wait(1);
        Assert.Equal(("MapSelection", MapType.Endless), (Scene.Name, carousel.CardInView!.mapType));
    }

    [Fact]
    public void A_map_without_a_record_has_a_disabled_card()
    {
        using var game = GameDriver.InGarage();
        // Removed before the maps are opened. The card remains in the carousel, but its button is
        // switched off, while the other cards keep theirs.
        FirebaseManager.Tuning.MapInfoList.RemoveAll(map => map.mapType == MapType.Mars);

        game.OpenRoadMap().Tap("Maps");

        Assert.Equal([MapType.Mars], game.All<MapButtonUI>().Where(card => !card.Require<Button>().Interactable).Select(card => card.mapType));
    }

    [Fact]
    public void The_endless_mode_opens_at_its_level_without_a_restart()
    {
        using GameDriver game = GameDriver.InGarage().OpenRoadMap();
        int required = GameManager.Instance.GetMapInfo(MapType.Endless).levelRequirement;

        // One level short, the choice shows the required level instead of starting. Once the level
        // is reached, a newly shown pop-up lets the player through in the same session.
        ChooseEndlessAt(required - 1);
        Assert.True(game.Shows($"LVL {required}"));
        game.Tap("Close");

        ChooseEndlessAt(required);
        Assert.Equal(("GameScene", "Endless"), (Scene.Name, game.Stored("SelectedMap")));

        void ChooseEndlessAt(int level)
        {
            LevelManager.Instance.SetLevel(level);
            PopUpManager.Instance.CreatePoolablePopUp(VelmoraPrefabConstants.POPUP_SELECT_GAME_MODE);
            game.Tap("Endless");
        }
    }
}
