using Velmora.Services;

namespace Velmora.Game;

/// <summary>Follows the state of the network, logs it now and then, and loads adverts anew when it comes back.</summary>
public sealed class ConnectionManager : SingletonComponent<ConnectionManager>
{
    public ConnectionStatus currentState = ConnectionStatus.PendingCheck;

    /// <summary>Seconds between status events; 0 or less for none.</summary>
    public float logPeriod;

    protected override void Created()
    {
        base.Created();
        Outside.Services.Connectivity.StatusChanged += OnStatusChanged;
        Outside.Services.Connectivity.StartChecking();
    }

    protected override void Start()
    {
        if (logPeriod > 0)
            Run(LogStatus());
        SetManagerReady();
    }

    private void OnStatusChanged(ConnectionStatus status)
    {
        if (status == ConnectionStatus.Connected && currentState == ConnectionStatus.NoDNSConnection)
        {
            LogManager.LogCustom(LogOrvennConstants.EVENT_OFFLINE_TO_ONLINE);
            AdmobManager.Instance.Initialize();
        }

        currentState = status;
    }

    private IEnumerator<Wait> LogStatus()
    {
        while (true)
        {
            yield return Wait.Seconds(logPeriod);
            LogManager.LogCustom(LogOrvennConstants.EVENT_CONNECTION_MANAGER_STATUS, ("ConnectionState", currentState.ToString()));
        }
    }
}
