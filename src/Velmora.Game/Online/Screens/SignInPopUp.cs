/*
 * Asks for an account name and answers with the text, or with null when the player backs out. Ask
 * fills in the field and shows why an earlier name was refused, if one was. SignInClicked stores a
 * drawable name in answer and closes, and Deactivated delivers it, so each way of closing reaches
 * the caller.
 */
using Velmora.Services;

namespace Velmora.Game;

/// <summary>The social network's sign-in dialog: it asks for the name of the account.</summary>
public sealed class SignInPopUp : PopUpBase
{
    public TextField inputField = null!;
    public LocalizedUI refusalText = null!;

    private Action<string?>? onAnswered;
    private string? answer;

    public override BackKeyAction OnBackKey => BackKeyAction.Close;

    protected override Hold HoldsWhileOpen => Hold.Drawing;

    public void Ask(string suggestedName, ServiceErrorKind? refusal, Action<string?> answered)
    {
        onAnswered = answered;
        inputField.Text = suggestedName.Length > 0 ? suggestedName : PlayFabManager.Instance.playerName;
        refusalText.Object.Active = refusal is not null;
        if (refusal is { } reason)
            refusalText.RefreshText(NameRefusals.KeyOf(reason));
    }

    public void SignInClicked()
    {
        // Signs that no name may hold are left for the network to refuse.
        if (!Typeface.CanDraw(PlayerNames.ForDisplay(inputField.Text)))
        {
            refusalText.Object.Active = true;
            refusalText.RefreshText(NameRefusals.Undrawable);
            return;
        }

        // The text is passed on as typed; the ForDisplay form serves only for the font check.
        answer = inputField.Text;
        ClosePopUp();
    }

    protected override void Start() => Init();

    protected override void Deactivated()
    {
        base.Deactivated();
        onAnswered?.Invoke(answer);
    }
}
