namespace Velmora.Game;

/// <summary>Listens to <see cref="LevelManager.LevelFinished"/>.</summary>
public interface ILevelSubscriber : ISubscriber
{
    void LevelFinished(int level);
}
