namespace Velmora.Game;

/// <summary>A component that listens to a manager's events.</summary>
public interface ISubscriber
{
    void Subscribe();

    void CancelSubscribe();
}
