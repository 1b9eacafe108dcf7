/*
 * Builds the daily bonus pop-up and the cell for a single day as two separate templates. The
 * dialog holds only an empty grid, handed to DailyBonusPopUp, and Day supplies the cells under its
 * own prefab name. Both share CellSize, so the grid's spacing and the cell's plate agree.
 */
namespace Velmora.Content;

/// <summary>The daily bonus: a row of days with ever larger heaps of coins.</summary>
internal static class DailyBonusDialog
{
    private const string Keys = "ui.popup.dailybonus.";
    private const int DaysInRow = 7;
    private const float Corner = 18;

    /// <summary>
    /// Seven cells take 7 * 138, six gaps 6 * 14 and the padding 2 * 8, which makes 1066 and fits
    /// the dialog's width of 1126. Check this sum before widening a cell.
    /// </summary>
    private static readonly Vector2 CellSize = new(138, 196);

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_DAILY_BONUS, Build);
        catalog.AddTemplate(VelmoraPrefabConstants.PREFAB_DAILY_BONUS_BUTTON, Day);
    }

    private static SceneObject Build() => Ui.Dialog<DailyBonusPopUp>(Keys + "title", popUp =>
    [
        Ui.Text("", 28, 1000).Translated(Keys + "hint"),
        popUp.grid = Ui.Frame("Days", 0, 0).Add(new GridLayout(DaysInRow, CellSize) { Spacing = new Vector2(14), Padding = 8, FitsContent = true }),
        Ui.Button("Claim", Keys + "claim", Tone.Go, popUp.ClaimButtonClicked, 320).With(new ButtonTweenerUI()),
    ], width: 1126);

    private static SceneObject Day()
    {
        Plate today = Ui.Plate(Palette.Gold, 0, 0, Corner + 4, outlined: true).Filling(-5);
        today.BottomColour = Tone.Buy.Face;
        // Setting a field here does not place the picture: the same objects have to be held by the
        // cell below, and the component itself is attached only at the end.
        var day = new DailyBonusButtonUI
        {
            highlight = today,
            title = Ui.Caption("", 24, 108).Translated(Keys + "day"),
            thumbnail = Ui.Picture("Sprites/DailyBonus/Day7", 118, 98).At(0, -2),
            amount = Ui.Text("", 28, 120).At(Anchor.Bottom, 0, 8),
            tick = Ui.Tick(44).At(44, -30),
            darkenBGList = [Ui.Plate(Palette.Ink.Faded(0.12f), 0, 0, Corner).Filling()],
        };

        SceneObject cell = Ui.Plate(Palette.Sand, CellSize.X, CellSize.Y, Corner, outlined: true).Holding(
        [
            today,
            Ui.Plate(Tone.Navigate.Face, 120, 38, 12).At(Anchor.Top, 0, -9).Holding(day.title),
            day.thumbnail,
            day.amount,
            day.tick,
            .. day.darkenBGList,
        ]);
        Button button = Ui.Clickable(cell, day.DailyBonusClicked);
        // The days to come are dimmed instead: their gold is what brings the player back.
        button.GreysOut = false;
        return button.With(day);
    }
}
