namespace Velmora.Game;

/// <summary>The button that opens the boards, with the player's rank on it.</summary>
public sealed class LeaderboardButtonUI : Component
{
    // Time for the score of the run that has just ended to reach the board.
    private const float RankDelaySeconds = 1;

    public Label? rankLabel;

    private int currentRank;

    public void RefreshRank(bool isHighScore)
    {
        if (IsGone || (!isHighScore && currentRank != 0))
            return;

        rankLabel?.Text = "";
        // On the manager, so that a quick restart, which hides this button, does not leave the label empty for good.
        PlayFabManager.Instance.Run(AskRank());
    }

    public void LeaderboardButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_LEADERBOARD_CLICKED);
        OrvennUtilities.CreatePopUp(DataManager.Common.isPlayerNameChanged ? VelmoraPrefabConstants.POPUP_LEADERBOARD : VelmoraPrefabConstants.POPUP_CHANGE_NAME);
    }

    protected override void Created()
    {
        if (!FirebaseManager.Tuning.EnableFeatureInfo.EnableLeaderboard)
            Object.Destroy();
    }

    private IEnumerator<Wait> AskRank()
    {
        yield return Wait.RealSeconds(RankDelaySeconds);
        Boards.AskOwnEntry(own =>
        {
            currentRank = own.Position + 1;
            rankLabel?.Text = OrvennUtilities.ToFormattedThousands(currentRank);
        });
    }
}
