namespace Velmora.Game;

/// <summary>When the player is asked for a rating.</summary>
public sealed class RateUsInfo
{
    /// <summary>Plays between two prompts.</summary>
    public int AskPeriod;

    public bool OnlyAskAfterHighscore;
}
