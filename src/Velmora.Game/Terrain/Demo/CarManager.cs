/*
 * On start, moves its object to the first scene object carrying the spawn tag; with several it
 * warns but still takes the first, and with none the object stays where it is.
 */
namespace KelvaneGenerator;

/// <summary>Puts the demo car on the scene's spawn point.</summary>
public sealed class CarManager : Component
{
    public const string SpawnTag = "Respawn";

    protected override void Start()
    {
        List<SceneObject> points = Scene.FindAllTagged(SpawnTag);
        if (points.Count > 1)
            Log.Warning($"There should be only one spawn point. Found points: {points.Count}");
        if (points.Count > 0)
            Object.Position = points[0].Position;
    }
}
