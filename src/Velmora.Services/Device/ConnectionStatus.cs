namespace Velmora.Services;

/// <summary>The state of the network. The names reach analytics.</summary>
public enum ConnectionStatus
{
    PendingCheck,
    NoDNSConnection,
    WalledGarden,
    Connected,
}
