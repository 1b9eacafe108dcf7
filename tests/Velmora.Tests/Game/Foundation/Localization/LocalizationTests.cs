/*
 * Covers how texts reach the player in the right language: filling placeholders, choosing the
 * language at start, capitals, distance units, and switching by flag. Apart from the placeholder
 * check, the tests drive a whole game, set the device locale or stored preference before it
 * starts, and read labels and preferences afterwards. `LanguageListTests` swaps in an edited
 * language file to see how an unknown entry is reported and left out.
 */
using Velmora.Content;

namespace Velmora.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// A placeholder without a parameter stays as written, and a parameter without a placeholder is
    /// ignored. The last row shows that inserted values are not filled again: Name becomes
    /// `[[Rank]]` and stays so, although Rank has a value.
    /// </summary>
    [Theory]
    [InlineData("[[A]] of [[B]], [[A]]", "A,1,B,2", "1 of 2, 1")]
    [InlineData("[[A]] of [[B]]", "B,2,C,3", "[[A]] of 2")]
    [InlineData("Hi [[Name]]", "Name,[[Rank]],Rank,1", "Hi [[Rank]]")]
    public void Placeholders_are_filled_by_name(string text, string parameters, string expected) =>
        Assert.Equal(expected, Translation.FillLocalizationParameters(text, parameters.Split(',')));

    /// <summary>
    /// A known stored name wins over the locale, and a language taken from the locale is stored.
    /// With nothing usable the game shows English but leaves the preference as it was: "ja" stores
    /// nothing and "Faroese" stays. "15" must not pass as the number of an enum member.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", null, SpokenLanguage.Portuguese, "Portuguese")]
    [InlineData("tr_TR.UTF-8", null, SpokenLanguage.Turkish, "Turkish")]
    [InlineData("ja", null, SpokenLanguage.English, null)]
    [InlineData("de", "Russian", SpokenLanguage.Russian, "Russian")]
    [InlineData("de", "Faroese", SpokenLanguage.English, "Faroese")]
    [InlineData("de", "15", SpokenLanguage.English, "15")]
    public void The_game_starts_in_the_stored_language_or_the_devices(string locale, string? stored, SpokenLanguage shown, string? storedAfter)
    {
        var options = new DriverOptions { App = app => app with { Locale = locale } };
        using var game = GameDriver.InGarage(stored is null ? options : options.WithPreferences(("SelectedLanguage", stored)));

        Assert.Equal((shown, storedAfter), (LocalizationManager.Instance.activeLanguageKey, game.Stored("SelectedLanguage")));
    }

    [Fact]
    public void Capitals_follow_the_rules_of_the_texts_own_language()
    {
        using GameDriver game = GameDriver.InGarage(new DriverOptions { App = app => app with { Locale = "tr_TR.UTF-8" } });
        game.PageTo(3);
        Label carName = game.All<Label>().Single(label => label.Object.Name == "CarName");
        Label sale = Ui.Caption("", 20).InCapitals();
        sale.Translated("ui.garage.sale");
        Ui.Canvas(sale).Spawn();
        game.Step();

        Assert.Equal(("HAYRIDE", "İNDİRİM"), (Shown(carName), Shown(sale)));

        static string Shown(Label label) => label.Casing!(label.Text);
    }

    [Fact]
    public void Distances_have_the_players_unit_in_the_run_and_after_it()
    {
        using GameDriver game = GameDriver.OnMap(MapType.Earth, () => LocalizationManager.Instance.ChangeLanguage(SpokenLanguage.Russian, forceSave: false));
        game.WaitForGo();
        game.Wait(1);
        // The unit is the Cyrillic letter м, not the Latin m that looks like it, so an
        // untranslated text fails here.
        Assert.EndsWith(" м", game.Find<DistanceUI>().distanceText.Text, StringComparison.Ordinal);

        GameOverPopUp panel = game.Crash();
        game.Wait(3);
        Assert.EndsWith(" м", panel.maxDistanceText.targetLabel.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Choosing_a_flag_translates_every_text_at_once_also_the_hidden_ones()
    {
        using GameDriver game = GameDriver.InGarage().OpenRoadMap();
        // Visits the maps and then moves on to the levels, so that the map texts exist but are
        // hidden when the language changes. The end of the test returns to them and expects
        // German.
        game.Tap("Maps");
        game.Tap("Levels");
        game.Tap("Settings");

        game.Tap("Language");
        game.Tap("Language_German");

        Assert.Equal(0, game.Count<LanguageChangePopUp>());
        Assert.Equal("German", game.Stored("SelectedLanguage"));
        Assert.Equal("Sprites/Flags/Flag_German", game.Find<LanguageMainUI>().languageFlag.Sprite!.Path);
        Assert.True(game.Shows("Freie Fahrt"));
        game.Tap("Close");
        game.Tap("Maps");
        Assert.True(game.Shows("Schwerkraft: 9.81"));
    }
}

public sealed class LanguageListTests
{
    [Fact]
    public void A_language_the_game_does_not_know_is_logged_with_the_file_and_the_known_names_and_not_offered()
    {
        const string File = "Localization/Languages.json";
        string shipped = System.IO.File.ReadAllText(Path.Combine(AssetCopy.Packaged, File));
        // Puts an unknown language in front of the German entry. The replacement depends on the
        // exact spelling in the shipped file: if that changes, nothing is inserted and the check
        // for one logged error fails.
        using var assets = new AssetCopy(File, shipped.Replace("""{ "Name": "German",""", """{ "Name": "Swahili", "LanguageKey": "sw", "IsActive": true },{ "Name": "German",""", StringComparison.Ordinal));
        using GameDriver game = GameDriver.InGarage(new DriverOptions { App = assets.Use, ExpectedErrors = [File] }).OpenRoadMap();

        game.Tap("Maps");
        game.Tap("Settings");
        game.Tap("Language");

        LogEntry logged = Assert.Single(game.Log, entry => entry.Level == LogLevel.Error);
        Assert.All(
            ["assets/" + File, "\"Swahili\"", "Afrikaans", "Vietnamese"],
            part => Assert.Contains(part, logged.Message, StringComparison.Ordinal));
        Assert.DoesNotContain("Unknown", logged.Message, StringComparison.Ordinal);
        // The remaining languages must appear complete and in this order, so one bad entry costs
        // only itself.
        Assert.Equal(
            ["English", "German", "Spanish", "French", "Italian", "Portuguese", "Turkish", "Russian"],
            game.All<LanguageButtonUI>().Select(button => button.language.ToString()));
    }
}
