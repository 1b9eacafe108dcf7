namespace Velmora.Content;

/// <summary>The card that rises in a corner of a result pop-up when the player can afford another car.</summary>
internal static class CarSuggestion
{
    private const float Height = 330;

    /// <summary>Goes under the pop-up's root, which covers the screen.</summary>
    public static UnlockNextVehicleSuggestionUI Build()
    {
        SceneObject picture = Ui.Frame("CarPicture", 0, 0).At(0, 8);
        SceneObject panel = Ui.Panel(270, Height).At(Anchor.BottomRight, -Ui.Margin, -Height);
        var suggestion = new UnlockNextVehicleSuggestionUI { panel = panel, thumbnailParent = picture, targetY = 40 };
        panel.Holding(
            Ui.Text("", 22, 236, lines: 2).At(Anchor.Top, 0, -18).Translated("ui.suggestion.newcar"),
            picture,
            Ui.Button("ShowCar", "ui.suggestion.show", Tone.Buy, suggestion.GoToNextVehicle, 220, 64).At(Anchor.Bottom, 0, 18));
        return Ui.Group("CarSuggestion", panel).Add(suggestion);
    }
}
