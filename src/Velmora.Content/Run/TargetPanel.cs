/*
 * Builds the column of level targets as one GameTargetUI on a vertical stack of four plates. Clock
 * and Tally prepare a target's widgets, then pass it to Item, which sets its type and attaches it
 * to its plate. Build gives the same list to the stack and to the GameTargetUI, so the component
 * refers to exactly the targets that are laid out.
 */
namespace Velmora.Content;

/// <summary>The column of a level's targets, of which a run shows those that its level has.</summary>
internal static class TargetPanel
{
    private const float Width = 190;
    private const float Height = 46;

    public static GameTargetUI Build()
    {
        List<GameTargetBaseUI> items =
        [
            Clock(),
            Tally(new GameTargetCollectCoinUI(), GameTargetType.CollectCoins, "Sprites/Coin", Palette.Gold),
            Tally(new GameTargetFlipUI(), GameTargetType.Flip, "Sprites/FlipTargetIcon", Palette.Lime),
            Tally(new GameTargetDrawLimitUI(), GameTargetType.DrawLimit, "Sprites/DrawLimitIcon", Tone.Navigate.Face),
        ];
        return Ui.Stack(Axis.Vertical, 12, items.Select(item => item.Object)).Named("Targets").Object.Add(new GameTargetUI { targetUIList = items });
    }

    /// <summary>On a light plate, because its last seconds are red.</summary>
    private static GameTargetBaseUI Clock() => Item(
        new GameTargetTimeLimitUI { targetText = Ui.Text("", 34, Width - 60).At(12, 0) },
        GameTargetType.TimeLimit,
        "Sprites/TimeLimitIcon",
        Ui.Plate(Palette.Cream, Width, Height, Height / 2, outlined: true));

    private static GameTargetBaseUI Tally(GameTargetBaseUI item, GameTargetType type, string icon, Rgba colour)
    {
        // 190 - 62 leaves 128 for the caption, the bar and the bar's track alike, so that the
        // three line up.
        const float BarWidth = Width - 62;
        item.targetText = Ui.Caption("", 23, BarWidth).At(12, 6);
        item.progressBar = Ui.Bar(colour, BarWidth, 7);
        item.tick = Ui.Tick(36).CentredOn(Anchor.Right).Hidden();
        return Item(item, type, icon, Ui.Pill(Width, Height)).Holding(Ui.Pill(BarWidth, 7).At(12, -14).Holding(item.progressBar), item.tick);
    }

    /// <summary>
    /// Reads item.targetText to place it on the plate, so a caller must have set that first. Only
    /// Tally also sets a progress bar and a tick; the clock has neither.
    /// </summary>
    private static GameTargetBaseUI Item(GameTargetBaseUI item, GameTargetType type, string icon, Plate plate)
    {
        item.levelTarget.targetType = type;
        return plate.Named($"{type}Target").Holding(Ui.Picture(icon, 52).CentredOn(Anchor.Left, 10), item.targetText!).Object.Add(item);
    }
}
