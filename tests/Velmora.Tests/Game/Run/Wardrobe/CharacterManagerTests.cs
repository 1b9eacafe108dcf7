/*
 * Checks which character parts are worn and owned after a restart. Tests change the outfit through
 * CharacterManager or start from stored text, call Relaunch, and compare the stored CharacterData
 * or the active parts. Relaunch replaces the manager, so Instance must be fetched again before it
 * is asked anything.
 */
using static Velmora.Game.CharacterPartType;

namespace Velmora.Tests;

public sealed class CharacterManagerTests
{
    [Fact]
    public void A_new_driver_wears_and_owns_the_defaults()
    {
        using var game = GameDriver.InGarage();
        string defaults = string.Join(',', CharacterManager.Instance.GetDefaultPartList().Select(part => part.partId));

        game.Relaunch();

        // Compares the whole stored text, so the ids must be worn and owned in the same order as
        // the default list.
        Assert.Equal($$"""{"partList":[{{defaults}}],"unlockedPartList":[{{defaults}}]}""", game.Stored("CharacterData"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Parts_only_tried_on_are_gone_at_the_next_start_and_the_bought_ones_stay(bool buysHat)
    {
        using var game = GameDriver.InGarage();
        CharacterManager wardrobe = CharacterManager.Instance;
        wardrobe.AddCharacterPart(Fancy(Head), unlock: true);
        wardrobe.AddCharacterPart(Fancy(Hat), buysHat);
        // The leg is worn but not owned, so the check for a fully owned outfit fails in both rows.
        wardrobe.AddCharacterPart(Fancy(Leg), unlock: false);
        Assert.False(wardrobe.IsAllPartsEquipped());

        game.Relaunch();
        game.WaitForScene("CarSelection");
        // Fancy and Default capture this variable, so from here on they ask the new manager as
        // well.
        wardrobe = CharacterManager.Instance;

        CharacterPart[] extras = buysHat ? [Fancy(Hat)] : [];
        // Sorted by type, the hat comes last. The leg that was only tried on has given way to the
        // default one.
        Assert.Equal([Fancy(Head), Default(CharacterPartType.Body), Default(Leg), .. extras], wardrobe.GetActivePartList().OrderBy(part => part.partType));
        Assert.True(wardrobe.IsAllPartsEquipped());

        wardrobe.ResetCharacterToDefaults();
        Assert.Equal([Default(Head), Default(CharacterPartType.Body), Default(Leg)], wardrobe.GetActivePartList().OrderBy(part => part.partType));
        // The reset changes what is worn and not what is owned.
        Assert.True(wardrobe.IsCharacterPartUnlocked(Fancy(Head).partId));

        CharacterPart Fancy(CharacterPartType type) => wardrobe.GetPartListForType(type).First(part => !part.isDefault);
        CharacterPart Default(CharacterPartType type) => wardrobe.GetPartListForType(type).First(part => part.isDefault);
    }

    [Fact]
    public void Quitting_during_the_loading_screen_keeps_the_outfit()
    {
        const string Outfit = """{"partList":[2,11,18,999],"unlockedPartList":[2,11,18,999]}""";
        using var game = new GameDriver(new DriverOptions().WithPreferences(("CharacterData", Outfit)));
        // Quits once the data is ready but before the garage appears; the stored text must survive
        // that unchanged, 999 included.
        game.WaitUntil(DataManager.IsManagerReady);

        game.Relaunch();
        Assert.Equal(Outfit, game.Stored("CharacterData"));

        game.WaitForScene("CarSelection");
        // The id 999 is missing from the worn parts once loading has finished.
        Assert.Equal([2, 11, 18], CharacterManager.Instance.GetActivePartList().Select(part => part.partId).Order());
    }
}
