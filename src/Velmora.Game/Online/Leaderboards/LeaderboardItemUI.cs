/*
 * Fills a board row from the entry that LeaderboardPanel hands to SetData right after spawning it.
 * Start does the work once, so the entry must be set before it runs; without one the row stays as
 * it was spawned. If the entry has no name to show, LookUpName puts up a placeholder and asks for
 * the player's public data.
 */
using System.Globalization;
using Velmora.Services;

namespace Velmora.Game;

/// <summary>One row of a board. The player's own is green.</summary>
public sealed class LeaderboardItemUI : Component
{
    // Spreads out the look-ups of a board full of nameless players.
    private const float NameDelayPerPosition = 0.1f;

    public required Graphic Background;
    public required Label friendNameLabel;
    public required Label scoreLabel;
    public required Label rankLabel;
    public required Picture medal;

    /// <summary>The sprites behind the first ranks.</summary>
    public string[] medalPaths = [];

    public bool isMyScore;
    public LeaderboardEntry? leaderboardEntry;

    public void SetData(LeaderboardEntry entry) => leaderboardEntry = entry;

    protected override void Start()
    {
        if (leaderboardEntry is not { } entry)
            return;

        if (!TryShowName(entry.DisplayName))
            Run(LookUpName(entry));
        scoreLabel.Text = entry.Value.ToString(CultureInfo.InvariantCulture);
        rankLabel.Text = (entry.Position + 1).ToString(CultureInfo.InvariantCulture) + ".";
        // Positions count from 0: with three paths, positions 0 to 2 get a medal and position 3
        // gets none.
        medal.Sprite = entry.Position < medalPaths.Length ? Sprite.Load(medalPaths[entry.Position]) : null;

        isMyScore = PlayFabManager.Instance.IsMyPlayfabId(entry.PlayerId);
        if (isMyScore)
        {
            Rgba plain = Background.Tint;
            // Takes more from red and blue than from green, so white (1, 1, 1) becomes (0.25,
            // 0.75, 0.25).
            Background.Tint = plain with { R = plain.R - 0.75f, G = plain.G - 0.25f, B = plain.B - 0.75f };
        }
    }

    private bool TryShowName(string name)
    {
        string shown = PlayerNames.ForDisplay(name);
        if (shown.Length > 0)
            friendNameLabel.Text = shown;
        return shown.Length > 0;
    }

    private IEnumerator<Wait> LookUpName(LeaderboardEntry entry)
    {
        friendNameLabel.Text = LocalizationManager.Instance.GetLocalizedString("ui.popup.leaderboard.nameless");
        // Position 20 waits 2 seconds, position 0 not at all. If no usable name is found
        // afterwards, the placeholder stays.
        yield return Wait.RealSeconds(entry.Position * NameDelayPerPosition);
        PlayFabManager.Instance.GetUserData(
            data => TryShowName(data.GetValueOrDefault(OrvennConstants.PLAYFAB_DATA_KEYWORD_DISPLAYNAME, "")), entry.PlayerId);
    }
}
