namespace Velmora.Content;

/// <summary>The bar along the top of every scene. Which of its items show is up to the <see cref="ScoreboardController"/>.</summary>
internal static class TopBar
{
    /// <summary>How much of the top right corner the bar's buttons take, for scenes that put their own beside them.</summary>
    public const float ButtonsWidth = 2 * (ButtonSize + ButtonGap) + Ui.Margin;

    public const float ButtonSize = 66;
    public const float ButtonTop = -14;

    private const float ButtonGap = 12;

    /// <param name="distance">The run's distance display; the menus have none.</param>
    public static SceneObject Build(SceneObject? distance = null)
    {
        Button sound = SoundSwitch(ButtonSize, ButtonSize).At(Anchor.TopRight, -Ui.Margin - ButtonSize - ButtonGap, ButtonTop);
        List<SceneObject> items = [Coins(), Fuel(), distance ?? new SceneObject("Distance"), sound, Settings()];
        return Ui.Group("TopBar", items).With(new ScoreboardController { scoreboardItemList = items });
    }

    public static Button SoundSwitch(float width, float height)
    {
        float glyph = height * 0.6f;
        var sound = new AudioControllerUI { onImage = Ui.Icon("SoundOn", glyph), offImage = Ui.Icon("SoundOff", glyph).Hidden() };
        return Ui.ButtonHolding("Sound", Tone.Navigate, sound.ToggleSound, width, height, sound.onImage, sound.offImage).With(sound);
    }

    private static SceneObject Coins()
    {
        Label amount = Ui.Caption("0", 28, 112).Aligned(TextAlign.Left).Named("Amount").At(Anchor.Left, 46);
        amount.With(new ScoreAnimatorUI { targetLabel = amount });
        return Ui.Pill(170).Named("Coins").At(Anchor.TopLeft, 36, -24)
            .Holding(amount, CounterIcon("Sprites/Coin", 58, VelmoraConstants.TAG_COIN_TARGET))
            .With(new InventoryUI { itemType = InventoryItemType.Coin, inventoryItemText = amount });
    }

    private static SceneObject Fuel()
    {
        Plate level = Ui.Bar(Palette.Lime, 162).At(Anchor.Left, 38);
        return Ui.Pill(210).Named("Fuel").At(Anchor.TopLeft, 240, -24)
            .Holding(level, CounterIcon("Sprites/FuelIcon", 56, VelmoraConstants.TAG_FUEL_TARGET))
            .With(new FuelUI { itemType = InventoryItemType.Fuel, foregroundImage = level });
    }

    /// <summary>Pick-ups fly to it, and it pulses as they arrive.</summary>
    private static SceneObject CounterIcon(string sprite, float size, string tag)
    {
        SceneObject icon = Ui.Picture(sprite, size).CentredOn(Anchor.Left, 10).With(new TweenScale { playOnStart = false, punchScale = 0.3f, duration = 0.3f });
        icon.Tag = tag;
        return icon;
    }

    private static SceneObject Settings()
    {
        var settings = new SettingsUI();
        return Ui.IconButton("Settings", "Settings", Tone.Navigate, settings.SettingsButtonClicked, ButtonSize).At(Anchor.TopRight, -Ui.Margin, ButtonTop).With(settings);
    }
}
