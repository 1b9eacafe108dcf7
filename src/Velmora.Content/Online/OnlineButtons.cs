namespace Velmora.Content;

/// <summary>The buttons through which other screens reach the online features.</summary>
internal static class OnlineButtons
{
    private const int ShakeStrength = 4;

    /// <summary>Pays a run's coins once more for an advert.</summary>
    public static RewardedVideoButtonUI DoubleCoins()
    {
        RewardedVideoButtonUI rewarded = Rewarded("DoubleCoins", Ui.Caption("×2", 36), 190, Ui.ButtonHeight);
        rewarded.button.Clicked += rewarded.DoubleYourCoinsClicked;
        return rewarded;
    }

    /// <summary>Pays the fixed reward for an advert.</summary>
    public static RewardedVideoButtonUI FreeCoins(float width, float height)
    {
        Label amount = Ui.Caption("", height * 0.42f);
        RewardedVideoButtonUI rewarded = Rewarded("FreeCoins", amount, width, height);
        rewarded.rewardText = amount;
        rewarded.button.Clicked += rewarded.RewardedVideoButtonClicked;
        return rewarded;
    }

    /// <summary>Opens the boards. The rank appears across its foot once it has been asked for.</summary>
    public static LeaderboardButtonUI Leaderboard()
    {
        var leaderboard = new LeaderboardButtonUI { rankLabel = Ui.Caption("", 26, Ui.ButtonHeight + 10).Tinted(Palette.Gold).CentredOn(Anchor.Bottom, 0, 4) };
        Ui.IconButton("Leaderboard", "Leaderboard", Tone.Navigate, leaderboard.LeaderboardButtonClicked).With(leaderboard).Holding(leaderboard.rankLabel);
        return leaderboard;
    }

    public static RateButtonUI Rate()
    {
        var rate = new RateButtonUI();
        Ui.IconButton("Rate", "Rate", Tone.Navigate, rate.RateButtonClicked).With(rate);
        return rate;
    }

    // The button shakes inside a frame that stays where its screen puts it.
    private static RewardedVideoButtonUI Rewarded(string name, Label amount, float width, float height)
    {
        float glyph = height * Ui.GlyphShare;
        Button button = Ui.ButtonHolding(name, Tone.Buy, clicked: null, width, height,
            Ui.Icon("Video", glyph).At(Anchor.Left, 14),
            amount.Filling(glyph + 18, 10),
            Ui.Coin(glyph).At(Anchor.Right, -12));
        TweenShake shake = button.Object.Add(new TweenShake { strength = ShakeStrength });
        return Ui.Frame(name + "Frame", width, height, button).Add(new RewardedVideoButtonUI { button = button, tweenShake = shake });
    }
}
