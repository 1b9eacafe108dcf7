namespace Velmora.Game;

/// <summary>The player's results on one level.</summary>
public sealed class PlayerLevelScore
{
    private const int MostStars = 3;

    public int playCount;
    public int maxScore;
    public int starCount;

    /// <summary>The attempt that first won the level; 0 while it has never been won.</summary>
    public int firstSucceed;

    public bool IsSucceed() => firstSucceed != 0;

    public void UpdateMaxScore(int score) => maxScore = Math.Max(maxScore, score);

    public void Repair() =>
        (playCount, maxScore, starCount) = (StoredValues.Plausible(playCount), StoredValues.Plausible(maxScore), Math.Clamp(starCount, 0, MostStars));
}
