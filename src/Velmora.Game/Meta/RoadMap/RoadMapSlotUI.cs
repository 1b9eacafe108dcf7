namespace Velmora.Game;

/// <summary>A place on the road map: for a level's button, or for one step of the way that leads to it.</summary>
public sealed class RoadMapSlotUI : Component
{
    public const int ButtonSlot = 1;

    // White steps would not show on a pale road.
    private static readonly Rgba Grey = new(0.5f, 0.5f, 0.5f);

    public int level;

    /// <summary><see cref="ButtonSlot"/>, or any other number for a step.</summary>
    public int slotIndex;

    /// <summary>The step lies on a pale road, and is grey instead of white.</summary>
    public bool onPaleRoad;

    public SceneObject? levelGO;
    public SceneObject? stepGO;

    public static void ReturnAllToPools()
    {
        Pool.ReturnAll(VelmoraConstants.POOL_ROADMAP_LEVEL);
        Pool.ReturnAll(VelmoraConstants.POOL_ROADMAP_STEP);
    }

    protected override void Start()
    {
        if (slotIndex == ButtonSlot)
            PlaceButton();
        else if (level < LevelManager.Instance.GetCurrentLevel())
            PlaceStep();
    }

    private void PlaceButton()
    {
        levelGO = Pool.Take(VelmoraConstants.POOL_ROADMAP_LEVEL, Object);
        if (levelGO?.Get<LevelButtonUI>() is not { } button)
            return;

        button.levelId = level;
        button.ResetInformation();

        // The driver's head reaches up to the neighbouring buttons, and belongs in front of them.
        if (button.currentState == LevelButtonState.Current)
            Object.MoveUnder(Object.Parent);
    }

    private void PlaceStep()
    {
        stepGO = Pool.Take(VelmoraConstants.POOL_ROADMAP_STEP, Object);
        stepGO?.Require<Picture>().Tint = onPaleRoad ? Grey : Rgba.White;
    }
}
