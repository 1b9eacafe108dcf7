namespace Velmora.Services;

/// <summary>A desktop has no share sheet, so the text goes to the clipboard and the player is told.</summary>
internal sealed class ClipboardShareSheet(IDesktopShell shell, Presenters presenters, Action<Action> post) : IShareSheet
{
    public void Share(string chooserTitle, string subject, string text) => post(() =>
    {
        Notice notice = shell.SetClipboard(text) ? Notice.CopiedToClipboard : Notice.ClipboardUnavailable;
        presenters.Notices?.ShowNotice(notice);
    });
}
