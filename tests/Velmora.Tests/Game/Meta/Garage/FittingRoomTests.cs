/*
 * Plays through the fitting room, where parts are tried on, bought, taken off and reset.
 * InFittingRoom opens it from the garage with a given purse, and the tests then tap part buttons
 * and compare the driver's outfit with the state that Looks reads from those buttons. Trying on
 * changes the outfit without payment, so coins, outfit and button state are checked separately.
 */
namespace Velmora.Tests;

public sealed class FittingRoomTests
{
    /// <summary>
    /// Kept in alphabetical order, because the tests compare it with an outfit sorted by Order().
    /// </summary>
    private static readonly string[] StartingOutfit = ["BodyRaceJacket", "HeadRacer", "LegRaceTrousers"];

    [Fact]
    public void A_part_is_tried_on_bought_taken_off_and_worn_again()
    {
        using GameDriver game = InFittingRoom(coins: 149);

        // Both parts are heads, so the second takes the place of the first. HeadAce goes back to
        // Locked, and HeadRacer, which is owned, to Unlocked.
        game.TapPart("HeadAce", "TryOn");
        game.TapPart("HeadGinger", "TryOn");
        // The head costs 150, so 149 coins buy nothing. It stays on the driver as Selected, which
        // means worn but not paid for.
        game.TapPart("HeadGinger", "BuyPart");
        Assert.Equal(["BodyRaceJacket", "HeadGinger", "LegRaceTrousers"], game.Outfit.Order());
        Assert.Equal([CharacterPartButtonState.Unlocked, CharacterPartButtonState.Locked, CharacterPartButtonState.Selected], Looks(game, "HeadRacer", "HeadAce", "HeadGinger"));
        Assert.Equal(149, game.Coins);

        game.Coins = 150;
        game.TapPart("HeadGinger", "BuyPart");
        // Taking off a bought head puts HeadRacer back on, so the driver is not left without one.
        game.TapPart("HeadGinger", "TakeOff");
        Assert.Equal(StartingOutfit, game.Outfit.Order());
        Assert.Equal([CharacterPartButtonState.Equipped, CharacterPartButtonState.Unlocked], Looks(game, "HeadRacer", "HeadGinger"));

        game.TapPart("HeadGinger", "Wear");
        Assert.Contains("HeadGinger", game.Outfit);
        Assert.Equal(0, game.Coins);
    }

    [Fact]
    public void Nobody_leaves_in_unpaid_clothes_and_every_car_then_carries_the_new_look()
    {
        using var game = GameDriver.InGarageWith(coins: 349);
        game.PageTo(2);
        game.Tap("Wardrobe");
        // Car 2 is not owned, so the fitting room shows car 1 instead of the car last paged to.
        Assert.Equal(1, game.ShownCarId);
        game.TapPart("HatCap", "TryOn");
        game.TapPart("GlassesShades", "TryOn");

        // Cap and shades cost 350 together. With 349 the purchase is refused as a whole and the
        // pop-up stays open, so the driver can't leave in them.
        game.Tap("Done");
        game.Tap("Buy");
        Assert.Equal((349, 1), (game.Coins, game.Count<UnboughtCharacterPartsPopUp>()));
        game.Tap("Close");

        game.Coins = 350;
        game.Tap("Done");
        game.Tap("Buy");
        // Paging to another car shows that the bought parts are worn there too.
        game.PageTo(2);
        Assert.Equal(0, game.Coins);
        Assert.Equal(["GlassesShades", "HatCap"], game.Outfit.Except(StartingOutfit).Order());
    }

    [Fact]
    public void The_buttons_dress_the_driver_that_a_reset_has_made()
    {
        using GameDriver game = InFittingRoom(coins: 0);
        game.TapPart("HatCap", "TryOn");
        game.TapPart("HeadCat", "TryOn");

        game.Tap("Reset");
        Assert.Equal(StartingOutfit, game.Outfit.Order());
        Assert.Equal([CharacterPartButtonState.Equipped, CharacterPartButtonState.Locked, CharacterPartButtonState.Locked], Looks(game, "HeadRacer", "HeadCat", "HatCap"));

        // Tapped after the reset, so these buttons must reach the driver as it is now and not one
        // from before.
        game.TapPart("HatCrown", "TryOn");
        game.TapPart("GlassesRound", "TryOn");
        game.Tap("NoHat");
        Assert.Equal(["GlassesRound"], game.Outfit.Except(StartingOutfit));

        game.Tap("NoGlasses");
        // With hat and glasses off nothing unpaid is worn, so Done leads straight back to the
        // garage and its Play button.
        game.Tap("Done");
        Assert.NotNull(game.FindButton("Play"));
    }

    [Fact]
    public void Dragging_the_scroll_bar_brings_the_last_part_within_reach()
    {
        using GameDriver game = InFittingRoom(coins: 0);
        Vector2 bar = Scene.FindNamed("ScrollBar")!.Position;

        // Canvas y runs upwards, so the three points pull the bar down by 350 units in all. Drag
        // takes screen points, hence the conversion.
        game.Drag(Display.CanvasToScreen(bar + new Vector2(0, 150)), Display.CanvasToScreen(bar), Display.CanvasToScreen(bar - new Vector2(0, 200)));
        game.Tap(game.PartButton("GlassesStars"));

        Assert.Contains("GlassesStars", game.Outfit);
    }

    private static GameDriver InFittingRoom(int coins)
    {
        var game = GameDriver.InGarageWith(coins);
        game.Tap("Wardrobe");
        return game;
    }

    /// <summary>
    /// A button's state is the position of its first active entry in buttonStates, so that list
    /// must keep the order of the enum. With no active entry the result is -1, which matches no
    /// expected state.
    /// </summary>
    private static IEnumerable<CharacterPartButtonState> Looks(GameDriver game, params string[] partNames) =>
        partNames.Select(name => (CharacterPartButtonState)game.PartButton(name).buttonStates.FindIndex(look => look.Active));
}
