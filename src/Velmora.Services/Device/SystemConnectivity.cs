/*
 * Polls for a network on the worker and raises StatusChanged only when the answer differs from the
 * last one. Since no answer maps to PendingCheck, the first is always reported.
 */
namespace Velmora.Services;

/// <summary>Asks the operating system now and then whether any network is up. It sends nothing.</summary>
internal sealed class SystemConnectivity(Worker worker, TimeProvider clock, Func<bool> isNetworkAvailable) : IConnectivity, IDisposable
{
    private static readonly TimeSpan CheckPeriod = TimeSpan.FromSeconds(5);

    private ConnectionStatus status = ConnectionStatus.PendingCheck;
    private ITimer? timer;

    public event Action<ConnectionStatus>? StatusChanged;

    /// <summary>
    /// The first check is due at once, then one every five seconds; a repeated call keeps the
    /// existing timer.
    /// </summary>
    public void StartChecking() =>
        timer ??= clock.CreateTimer(_ => worker.Ask(isNetworkAvailable, Report), null, TimeSpan.Zero, CheckPeriod);

    public void Dispose() => timer?.Dispose();

    private void Report(bool isAvailable)
    {
        ConnectionStatus found = isAvailable ? ConnectionStatus.Connected : ConnectionStatus.NoDNSConnection;
        if (found == status)
            return;

        status = found;
        StatusChanged?.Invoke(found);
    }
}
