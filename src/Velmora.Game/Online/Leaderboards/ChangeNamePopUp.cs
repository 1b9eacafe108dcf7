/*
 * Checks a typed name and has PlayFabManager register it. OkButtonClicked settles on the spot what
 * it can: a name too short, one the typeface cannot draw, or one left unchanged. Otherwise it
 * disables the buttons and starts a patience timer, and either the backend's answer or the timer
 * ends the wait in OnAnswer. Success leads on to the boards; a refusal shows its reason and leaves
 * the pop-up open.
 */
using Velmora.Services;

namespace Velmora.Game;

/// <summary>Lets the player choose their display name, and leads on to the boards.</summary>
public sealed class ChangeNamePopUp : PopUpBase
{
    private const int ShortestName = 6;
    private const float PatienceSeconds = 6;

    public TextField inputField = null!;

    /// <summary>The name the player had chosen before, if any.</summary>
    private string playerName = "";
    private Routine? patience;

    private bool IsWaiting => patience is { IsRunning: true };

    public void OkButtonClicked()
    {
        if (IsWaiting)
            return;

        LogManager.LogCustom(VelmoraLogConstants.EVENT_CHANGE_NAME_POPUP_OK);
        // Counted as it will be stored, so that a run of blanks does not make a short name long enough.
        string name = PlayerNames.Tidy(inputField.Text);
        if (name.Length < ShortestName)
        {
            LogManager.LogCustom(VelmoraLogConstants.EVENT_CHANGE_NAME_POPUP_WRONG_NAME);
            Tell(LocalizationConstants.UI_TWEEN_CHANGE_NAME_LENGTH);
        }
        else if (!Typeface.CanDraw(PlayerNames.ForDisplay(name)))
        {
            Tell(NameRefusals.Undrawable);
        }
        else if (name == playerName)
        {
            OpenBoards();
        }
        else
        {
            EnableButtons(false);
            // The timer must start before the request, which can answer before it returns, for
            // instance offline. OnAnswer would then find no timer to stop, and one started
            // afterwards would report a second failure.
            patience = Run(GiveUpWaiting());
            PlayFabManager.Instance.RequestDisplayName(name, OnAnswer);
        }
    }

    public void CloseButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_CHANGE_NAME_POPUP_CLOSE);
        ClosePopUp();
    }

    [DeveloperCommand("Generate Name")]
    public void GenerateName() => Log.Error("Name : " + OrvennUtilities.GenerateNickName());

    protected override void Start()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_CHANGE_NAME_POPUP_START);
        // Stays empty until the player has chosen a name. Since a name that passes the length
        // check is never empty, a suggested nickname is sent to the backend even if left as it is.
        playerName = DataManager.Common.isPlayerNameChanged ? PlayFabManager.Instance.playerName : "";
        inputField.Text = playerName.Length > 0 ? playerName : OrvennUtilities.GenerateNickName();
    }

    private static void Tell(string key) => TweenHelper.CreateTween(key, null, anchorCenter: false);

    private void OnAnswer(ServiceErrorKind? refusal)
    {
        // The outcome is logged and the flag set before the IsRunning check below, so a name
        // accepted after the pop-up has closed still counts as chosen. Only the visible part is
        // skipped then.
        if (refusal is null)
        {
            LogManager.LogCustom(VelmoraLogConstants.EVENT_CHANGE_NAME_POPUP_SUCCESS);
            DataManager.Common.isPlayerNameChanged = true;
        }
        else if (refusal == ServiceErrorKind.NameTaken)
        {
            LogManager.LogCustom(VelmoraLogConstants.EVENT_CHANGE_NAME_POPUP_ALREADY_TAKEN);
        }

        if (!IsRunning)
            return;

        patience?.Stop();
        EnableButtons(true);
        if (refusal is { } reason)
            Tell(reason == ServiceErrorKind.InvalidRequest ? "ui.tween.changename.letters" : NameRefusals.KeyOf(reason));
        else
            OpenBoards();
    }

    // A backend that never answers must not leave the player with two dead buttons.
    private IEnumerator<Wait> GiveUpWaiting()
    {
        yield return Wait.RealSeconds(PatienceSeconds);
        OnAnswer(ServiceErrorKind.Unavailable);
    }

    private void EnableButtons(bool areEnabled)
    {
        okButton?.Interactable = areEnabled;
        cancelButton?.Interactable = areEnabled;
    }

    private void OpenBoards()
    {
        ClosePopUp();
        OrvennUtilities.CreatePopUp(VelmoraPrefabConstants.POPUP_LEADERBOARD);
    }
}
