namespace Velmora.Content;

/// <summary>The buttons through which other screens reach the online features.</summary>
public static class OnlineButtons
{
    private const int ShakeStrength = 4;

    /// <summary>Pays a run's coins once more for an advert.</summary>
    public static RewardedVideoButtonUI DoubleCoins(float width = 190, float height = Ui.ButtonHeight)
    {
        RewardedVideoButtonUI rewarded = Rewarded("DoubleCoins", Ui.Caption("×2", height * 0.46f), width, height);
        rewarded.button.Clicked += rewarded.DoubleYourCoinsClicked;
        return rewarded;
    }

    /// <summary>Pays the fixed reward for an advert.</summary>
    public static RewardedVideoButtonUI FreeCoins(float width = 220, float height = Ui.ButtonHeight)
    {
        Label amount = Ui.Caption("", height * 0.42f);
        RewardedVideoButtonUI rewarded = Rewarded("FreeCoins", amount, width, height);
        rewarded.rewardText = amount;
        rewarded.button.Clicked += rewarded.RewardedVideoButtonClicked;
        return rewarded;
    }

    /// <summary>Opens the boards. The rank appears across its foot once it has been asked for.</summary>
    public static LeaderboardButtonUI Leaderboard(float size = Ui.ButtonHeight)
    {
        var leaderboard = new LeaderboardButtonUI { rankLabel = Ui.Caption("", 26, size + 10).Tinted(Palette.Gold).CentredOn(Anchor.Bottom, 0, 4) };
        Ui.IconButton("Leaderboard", "Leaderboard", Tone.Navigate, leaderboard.LeaderboardButtonClicked, size).With(leaderboard).Holding(leaderboard.rankLabel);
        return leaderboard;
    }

    public static RateButtonUI Rate(float size = Ui.ButtonHeight)
    {
        var rate = new RateButtonUI();
        Ui.IconButton("Rate", "Rate", Tone.Navigate, rate.RateButtonClicked, size).With(rate);
        return rate;
    }

    // The button shakes inside a frame that stays where its screen puts it.
    private static RewardedVideoButtonUI Rewarded(string name, Label amount, float width, float height)
    {
        float glyph = height * 0.54f;
        Button button = Ui.ButtonHolding(name, Tone.Buy, null, width, height,
            Ui.Icon("Video", glyph).At(Anchor.Left, 14),
            amount.Filling(glyph + 18, 10),
            Ui.Picture("Sprites/Coin", glyph).At(Anchor.Right, -12));
        TweenShake shake = button.Object.Add(new TweenShake { strength = ShakeStrength });
        return Ui.Frame(name + "Frame", width, height, button).Add(new RewardedVideoButtonUI { button = button, tweenShake = shake });
    }
}
