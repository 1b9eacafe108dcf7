namespace Velmora.Game;

/// <summary>The root of a level's terrain. It builds whatever a run uses up, and builds it afresh for the next run.</summary>
public sealed class LevelCourse : Component
{
    public required Func<SceneObject> buildPerishables;
    private SceneObject? perishables;

    /// <summary>Gives back the course as it was: no rocks, every brick, and each coin, can, ball, key and door in its place.</summary>
    public static void RestoreAll()
    {
        Scene.FindAll<RockGenerator>().ForEach(generator => generator.DestroyAllRocks());
        Scene.FindAll<BrickGenerator>().ForEach(generator => generator.LayBricks());
        Scene.Find<LevelCourse>()?.Restock();
    }

    protected override void Created() => Restock();

    private void Restock()
    {
        perishables?.DestroyNow();
        perishables = buildPerishables().Spawn(Object);
    }
}
