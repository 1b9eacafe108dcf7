namespace Velmora.Services;

/// <summary>Shows the social network's sign-in dialog.</summary>
public interface ISignInPresenter
{
    /// <param name="suggestedName">What the name field holds at first; may be empty.</param>
    /// <param name="refusal">Why that name was just refused, when the player is asked again.</param>
    /// <param name="onAnswered">Called once, with the name entered, or null when the player cancels.</param>
    void AskAccountName(string suggestedName, ServiceErrorKind? refusal, Action<string?> onAnswered);
}
