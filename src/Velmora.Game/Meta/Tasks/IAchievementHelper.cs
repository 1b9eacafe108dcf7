namespace Velmora.Game;

/// <summary>Turns a report into progress on a task.</summary>
public interface IAchievementHelper
{
    void UpdateAchievementValue(ActiveTask aTask, int amount);
}
