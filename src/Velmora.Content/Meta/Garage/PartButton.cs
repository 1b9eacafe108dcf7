/*
 * Builds the card of one driver part as four plates of equal size stacked in one frame, one plate
 * for each state. A single CharacterPartUI receives the clicks and holds the plates, thumbnails
 * and price labels. Card hides each plate it makes, so no look is chosen here. Card and Price also
 * add to the part's lists as they run, so the part must exist before the first plate is built.
 */
namespace Velmora.Content;

/// <summary>The card of a driver part, with one look for each of its states.</summary>
internal static class PartButton
{
    public static readonly Vector2 Size = new(128, 156);

    private const float FootWidth = 112;
    private const float FootHeight = 44;

    public static SceneObject Build()
    {
        var part = new CharacterPartUI();
        part.takeOffControl = Ui.Button("TakeOff", "ui.wardrobe.takeoff", Tone.Navigate, part.RemoveCharacterPart, FootWidth + 8, FootHeight).At(Anchor.Bottom, 0, 5);

        SceneObject unlocked = Ui.Clickable(Card("Wear", Rgba.White, Word("ui.wardrobe.wear", Tone.Navigate.Lip)), part.EquipCharacterPart);
        SceneObject locked = Ui.Clickable(
            Card("TryOn", Palette.Sand, Price(Ui.Text("", 22, 66)).At(Anchor.Bottom, 0, 12), Ui.Padlock(28).At(Anchor.TopRight, -7, -7)),
            part.SelectCharacterPart);
        SceneObject selected = Card("TriedOn", Palette.Gold,
            Ui.ButtonHolding("BuyPart", Tone.Buy, part.BuyCharacterPart, FootWidth + 8, FootHeight, Price(Ui.Caption("", 22, 66))).At(Anchor.Bottom, 0, 5),
            Ui.IconButton("PutBack", "Close", Tone.Stop, part.RemoveCharacterPart, 38).At(Anchor.TopRight, 2, 2));
        SceneObject equipped = Card("Worn", Rgba.Lerp(Palette.Lime, Rgba.White, 0.5f),
            Word("ui.wardrobe.worn", Tone.Go.Lip),
            part.takeOffControl,
            Ui.Tick(34).At(Anchor.TopRight, -4, -4));

        // Positions are 0 unlocked, 1 locked, 2 selected and 3 equipped. The part receives the
        // looks without names, so a reorder changes which look stands for which state.
        part.buttonStates = [unlocked, locked, selected, equipped];
        return Ui.Frame("Part", Size.X, Size.Y, part.buttonStates).With(part);

        SceneObject Card(string name, Rgba colour, params IEnumerable<SceneObject> controls)
        {
            Picture thumbnail = Ui.Picture(null, 96).At(Anchor.Top, 0, -10);
            part.thumbnailList.Add(thumbnail);
            return Ui.Plate(colour, Size.X, Size.Y, 18, outlined: true).Named(name).Hidden().Holding([thumbnail, .. controls]);
        }

        // Runs once for the locked card and then once for the selected one, so priceList ends up
        // with two labels in that order.
        SceneObject Price(Label amount)
        {
            part.priceList.Add(amount);
            return Ui.Price(28, 0, amount);
        }
    }

    private static SceneObject Word(string key, Rgba colour) => Ui.Text("", 20, FootWidth - 8).Tinted(colour).InCapitals().At(Anchor.Bottom, 0, 14).Translated(key);
}
