namespace Velmora.Game;

/// <summary>The road map: it scrolls to the level that is up next, and starts that level.</summary>
public sealed class LevelMenuLoader : Component
{
    private const int LevelsOnFirstScreen = 10;
    private const float ScrollSeconds = 1;

    public ScrollView? scroll;

    /// <summary>The last level with a button: the map is scrolled to its end when that level is up next.</summary>
    public int levelsOnMap;

    public SceneObject? currentLevelSlot;

    public void StartButtonClicked() => RunLauncher.StartLevel(LevelManager.Instance.GetLevelInfo());

    protected override void Start() => Run(ScrollToCurrentLevel());

    private IEnumerator<Wait> ScrollToCurrentLevel()
    {
        yield return Wait.EndOfFrame;
        if (scroll is not { } view)
            yield break;

        int current = LevelManager.Instance.GetCurrentLevel();
        currentLevelSlot = FindAllInChildren<RoadMapSlotUI>(includeInactive: true).Find(slot => slot.level == current)?.Object;
        if (current > LevelsOnFirstScreen && currentLevelSlot is not null)
            Animate.Value(view, () => view.Progress, progress => view.Progress = progress, Math.Min(current / (float)levelsOnMap, 1), ScrollSeconds);
    }
}
