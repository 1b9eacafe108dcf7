namespace Velmora.Game;

/// <summary>Hears of every report that concerns an open task.</summary>
public interface IAchievementSubscriber : ISubscriber
{
    void AchievementChanged(ActiveTask activeTask);
}
