/*
 * Sets isVisible five times a second to whether at least one of the child views reports itself
 * visible.
 */
namespace Velmora.Game;

/// <summary>Tells whether any of the views under this object is on screen.</summary>
public sealed class VisibilityChecker : Component
{
    private const float CheckSeconds = 0.2f;

    public bool isVisible;
    public int itemId;
    private List<VisibilityUI> childList = [];

    protected override void Start()
    {
        // Gathered once, so views added later are not watched; without any, the polling never
        // starts.
        childList = FindAllInChildren<VisibilityUI>(includeInactive: true);
        if (childList.Count > 0)
            Run(Watch());
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            isVisible = childList.Exists(static child => child.isVisible);
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
