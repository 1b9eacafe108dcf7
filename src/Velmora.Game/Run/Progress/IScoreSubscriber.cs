namespace Velmora.Game;

/// <summary>Listens to <see cref="ScoreManager.MaxDistanceRefreshed"/>.</summary>
public interface IScoreSubscriber : ISubscriber
{
    void MaxDistanceRefreshed(float maxDistance);
}
