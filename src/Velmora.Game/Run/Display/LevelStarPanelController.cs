/*
 * Fills icons from the left as stars finish their flight. RefreshPanel resets the scene's stars
 * and points their onCollect at CollectStar, so starCount and the course start over together.
 */
namespace Velmora.Game;

/// <summary>The row of stars collected in a level. Clearing it puts the stars back on the course.</summary>
public sealed class LevelStarPanelController : Component
{
    private const float Punch = 0.5f;
    private const float PunchSeconds = 0.35f;

    public List<SceneObject> starList = [];

    private int starCount;

    public void RefreshPanel()
    {
        starCount = 0;
        starList.ForEach(icon => icon.Active = false);
        foreach (LevelStarController star in Scene.FindAll<LevelStarController>())
        {
            star.ResetInformation();
            // Assigned rather than added, so refreshing repeatedly still lights one icon per star.
            star.onCollect = CollectStar;
        }
    }

    public void CollectStar()
    {
        // With three icons, a fourth call is ignored instead of indexing past the list.
        if (starCount >= starList.Count)
            return;

        SceneObject icon = starList[starCount++];
        icon.Active = true;
        Animate.PunchScale(icon, Punch, PunchSeconds);
    }

    protected override void Created()
    {
        // The row is removed when no level is selected.
        if (GameManager.Instance.selectedLevel is null)
            Object.DestroyNow();
    }

    protected override void Start() => RefreshPanel();
}
