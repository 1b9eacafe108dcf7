/*
 * Checks and opens an address on the worker, since the system's handler may block, then turns the
 * outcome into a notice. Success yields null and stays silent; an exception counts as not opened.
 */
namespace Velmora.Services;

/// <summary>Hands web and mail addresses, and nothing else, to the system.</summary>
internal sealed class SystemLinkOpener(Worker worker, IDesktopShell shell, Presenters presenters) : ILinkOpener
{
    public void Open(string? address) => worker.Ask(() => TryOpen(address), Tell, _ => Tell(Notice.LinkNotOpened));

    private Notice? TryOpen(string? address)
    {
        // A draft without a recipient, such as "mailto:?subject=Hi", counts as not configured.
        if (string.IsNullOrWhiteSpace(address) || address == "mailto:" || address.StartsWith("mailto:?", StringComparison.Ordinal))
            return Notice.LinkNotConfigured;

        bool isOpened = Uri.TryCreate(address, UriKind.Absolute, out Uri? uri)
            && uri.Scheme is "http" or "https" or "mailto"
            && shell.OpenUrl(uri.AbsoluteUri);
        return isOpened ? null : Notice.LinkNotOpened;
    }

    private void Tell(Notice? notice)
    {
        if (notice is not null)
            presenters.Notices?.ShowNotice(notice.Value);
    }
}
