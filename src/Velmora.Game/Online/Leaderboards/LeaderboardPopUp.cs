/*
 * Shows the worldwide and the friends board as two tabs and remembers the player's rank and score
 * for sharing. Start sets isReady and calls Init, which requests the boards and opens the
 * worldwide tab; the answers fill the panels later, whichever tab is showing. If the player is not
 * among the top rows, a second request fetches their own row to go below them. Deactivated clears
 * isReady, and each answer checks it before touching a panel.
 */
using System.Globalization;
using Velmora.Services;

namespace Velmora.Game;

/// <summary>The boards of the selected map: worldwide and among friends.</summary>
public sealed class LeaderboardPopUp : PopUpBase
{
    public LeaderboardPanel friendPanel = null!;
    public LeaderboardPanel worldWidePanel = null!;
    public LocalizedUI mapName = null!;

    /// <summary>Answers may come after the pop-up has closed; they add rows only while this is set.</summary>
    private bool isReady;

    /// <summary>The worldwide rank, counted from 1; 0 while the player is not known to be on the board.</summary>
    private int myRank;
    private int myScore;

    public override BackKeyAction OnBackKey => BackKeyAction.Close;

    public void WorldWideButtonClicked() => ShowTab(worldWidePanel, VelmoraLogConstants.EVENT_LEADERBOARD_WORLD_WIDE);

    public void FriendsButtonClicked()
    {
        if (SocialManager.Instance.IsLoggedIn())
        {
            ShowTab(friendPanel, VelmoraLogConstants.EVENT_LEADERBOARD_FRIENDS);
            return;
        }

        LeaderboardActivatePopUp offer = OrvennUtilities.CreatePopUp(VelmoraPrefabConstants.POPUP_LEADERBOARD_ACTIVATE).Require<LeaderboardActivatePopUp>();
        offer.leaderboardActivateEvent += isLoggedIn =>
        {
            // The login ends after the offer has closed, and by then this pop-up may be gone as
            // well, so both the result and isReady are checked.
            if (!isLoggedIn || !isReady)
                return;
            AskFriends();
            ShowTab(friendPanel, VelmoraLogConstants.EVENT_LEADERBOARD_FRIENDS);
        };
    }

    public void InviteFriendsButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_LEADERBOARD_INVITE_FRIENDS);
        ShareHelper.InviteFriends();
    }

    public void ShareRankButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_LEADERBOARD_SHARE_RANK);
        // Falls back to the score while the rank is 0, that is until an answer has contained the
        // player. The score is itself 0 until then.
        string message = myRank > 0
            ? string.Format(CultureInfo.InvariantCulture, VelmoraConstants.FACEBOOK_SHARE_MESSAGE_RANK, myRank)
            : string.Format(CultureInfo.InvariantCulture, VelmoraConstants.FACEBOOK_SHARE_MESSAGE_SCORE, myScore);
        SocialManager.Instance.ShareFeedOnFacebook(message, isShared =>
        {
            if (isShared)
                AchievementManager.Instance.DataInputForTask(TaskTypes.ShareResult, 1);
        });
    }

    public override void ClosePopUp()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_LEADERBOARD_CLOSED);
        base.ClosePopUp();
    }

    protected override void Start()
    {
        // Must come before Init, since an answer that arrives while this is unset is thrown away.
        isReady = true;
        Init();
    }

    protected override void Init()
    {
        mapName.RefreshText(LocalizationConstants.UI_MAPSELECTION_TITLE + GameManager.Instance.mapType.ToString().ToLowerInvariant());
        PlayFabManager.Instance.GetLeaderboardScore(Boards.Shown, ShowTop);
        // Friends may be synced while the boards are open, and the list is then requested again.
        // Asking twice does no harm, because Show replaces the rows. Deactivated takes the handler
        // off again, so that the manager does not go on calling a closed pop-up.
        SocialManager.Instance.FriendsSynced += AskFriends;
        if (SocialManager.Instance.IsLoggedIn())
            AskFriends();
        SetCallBackForCancelButton(ClosePopUp);
        WorldWideButtonClicked();
    }

    protected override void Deactivated()
    {
        base.Deactivated();
        isReady = false;
        SocialManager.Instance.FriendsSynced -= AskFriends;
    }

    private void ShowTop(IReadOnlyList<LeaderboardEntry> top)
    {
        if (!isReady)
            return;

        worldWidePanel.Show(top);
        // A player within the top rows already has a row there, so only the rank and score are
        // noted. Anyone else is asked for separately, and only after Show, which would clear an
        // added row.
        if (Boards.OwnEntry(top) is { } own)
            Remember(own);
        else
            Boards.AskOwnEntry(ShowOwnRow);
    }

    private void ShowOwnRow(LeaderboardEntry own)
    {
        if (!isReady)
            return;

        Remember(own);
        worldWidePanel.AddSpacer();
        worldWidePanel.AddRow(own);
    }

    /// <summary>
    /// Positions count from 0 and ranks from 1, so the first place is stored as 1 and 0 stays free
    /// to mean unknown.
    /// </summary>
    private void Remember(LeaderboardEntry own) => (myRank, myScore) = (own.Position + 1, own.Value);

    private void AskFriends() => PlayFabManager.Instance.GetFriendLeaderboardScore(Boards.Shown, friends =>
    {
        if (isReady)
            friendPanel.Show(friends);
    });

    private void ShowTab(LeaderboardPanel panel, string eventName)
    {
        // Exactly one panel is active afterwards. Activating a panel also starts its own check for
        // a missing answer, so the offline note is handled there and not here.
        friendPanel.Object.Active = panel == friendPanel;
        worldWidePanel.Object.Active = panel == worldWidePanel;
        LogManager.LogCustom(eventName);
    }
}
