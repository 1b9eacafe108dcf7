namespace Velmora.Game;

/// <summary>The menu button that asks the platform's game service for its task screen.</summary>
public sealed class AchievementsUI : Component
{
    public void AchievementsButtonClicked()
    {
        LogManager.LogCustom(LogOrvennConstants.EVENT_ACHIEVEMENT_BUTTON_CLICKED);
        AchievementManager.Instance.ShowAchievementsUI();
    }
}
