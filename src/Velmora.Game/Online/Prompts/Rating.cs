namespace Velmora.Game;

/// <summary>Whether the player has rated the game, after which nothing asks again.</summary>
internal static class Rating
{
    public static bool IsGiven => !string.IsNullOrEmpty(DataManager.Common.lastRatedVersion);

    public static void Record()
    {
        LogManager.LogRating("RateUs", "0", "1");
        DataManager.Common.lastRatedVersion = App.Version;
    }
}
