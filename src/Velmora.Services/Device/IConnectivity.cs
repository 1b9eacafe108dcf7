namespace Velmora.Services;

/// <summary>Watches whether the machine has a network.</summary>
public interface IConnectivity
{
    event Action<ConnectionStatus>? StatusChanged;

    void StartChecking();
}
