/*
 * Opens the share sheet for an invite and ignores further requests until Share sees isFocus true
 * again, a flag that AppPaused clears when the game pauses and sets when it resumes.
 */
namespace Velmora.Game;

/// <summary>Opens the share sheet for an invite, one at a time.</summary>
public sealed class ShareUtils : Component
{
    private bool isProcessing;
    private bool isFocus = true;

    public void ShareText(Invite inviteInfo)
    {
        if (!isProcessing)
            Run(Share(inviteInfo));
    }

    protected override void AppPaused(bool paused) => isFocus = !paused;

    private IEnumerator<Wait> Share(Invite invite)
    {
        isProcessing = true;
        FirebaseManager.Instance.ShareTextUniversal(invite.TitleText, invite.MessageText, invite.DeepLinkUrl.AbsoluteUri, null);
        yield return Wait.Until(() => isFocus);
        isProcessing = false;
    }
}
