/*
 * Spawns the terrain prefab whose path ends in the selected level's id, then moves the car to the
 * first part tagged as a start point. Without a selected level it does nothing, and without such a
 * part the car is not moved.
 */
using System.Globalization;

namespace Velmora.Game;

/// <summary>Lays out the selected level's terrain and puts the car on its start point.</summary>
public sealed class LevelBackgroundController : Component
{
    private readonly Lookup<CarController> carController = new();

    protected override void Start()
    {
        if (GameManager.Instance.selectedLevel is not { } level)
            return;

        string path = VelmoraPrefabConstants.PREFAB_LEVEL_BACKGROUND_BASE + level.levelId.ToString(CultureInfo.InvariantCulture);
        SceneObject terrain = Assets.Spawn(path, Object);
        if (terrain.Branch().FirstOrDefault(part => part.HasTag(VelmoraConstants.TAG_START_POINT)) is { } start)
            carController.Required.SetStartPosition(start.Position);
    }
}
