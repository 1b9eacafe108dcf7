/*
 * Turns a parsed plan into the object tree of a level. Build places the land, props, start, finish
 * and lasting obstacles at once, and gives LevelCourse a delegate for the things that get used up.
 * Running that delegate calls Perishables, which makes a new set from the same plan. Pick-ups and
 * obstacles come from their own template classes; this class mostly decides where they go and in
 * which of the two groups.
 */
namespace Velmora.Content;

/// <summary>Builds a level's objects from its plan.</summary>
internal static class LevelTerrain
{
    /// <summary>
    /// The perishables are not children here: nothing in this method creates them, so they exist
    /// only once buildPerishables has been called. Stars and skulls are built once with the level,
    /// outside that set.
    /// </summary>
    public static SceneObject Build(LevelPlan plan, MapLook look, int seed) =>
        new SceneObject("Level").With(new LevelCourse { buildPerishables = () => Perishables(plan, look) }).Holding(
        [
            new Landscape(plan, look).Build(),
            PropScatter.Build(plan, look, seed),
            new SceneObject("StartPoint") { Tag = VelmoraConstants.TAG_START_POINT, LocalPosition = plan.Start + new Vector2(0, CarDesign.StartHeight) },
            WorldPieces.Picture(LevelTemplates.Art + "Start", plan.Start - new Vector2(4.5f, 0), Depths.Planted)
                .With(new StartLight { red = LevelTemplates.Art + "StartRed", amber = LevelTemplates.Art + "StartAmber", green = LevelTemplates.Art + "Start" }),
            WorldPieces.Picture(LevelTemplates.Art + "Finish", plan.Finish, Depths.Planted).With(WorldPieces.Curtain(), new GameFinishController()),

            // The last one makes sure that there is always a point ahead of the car.
            .. plan.Revives.Append(plan.Finish - Vector2.UnitX * 4).Select(foot => WorldPieces.RevivePoint(foot + new Vector2(0, WorldPieces.ReviveHeight))),
            .. plan.Stars.Select(at => PickUpTemplates.Star().PlacedAt(at)),
            .. plan.Skulls.Select(at => ObstacleTemplates.Skull().PlacedAt(at)),
            .. plan.Blockers.Select(ObstacleTemplates.Blocker),
            .. plan.RockFalls.Select(ObstacleTemplates.RockFall),
            .. plan.BrickRows.Select(ObstacleTemplates.BrickRow),
            .. plan.Tutorials.Select(TutorialTrigger),
            .. plan.Hints.Select(Hint),
        ]);

    /// <summary>
    /// It must only read the plan and return new objects, because the delegate can be run more than
    /// once. A key is rebuilt together with its door.
    /// </summary>
    private static SceneObject Perishables(LevelPlan plan, MapLook look) => new SceneObject("Perishables").Holding(
    [
        .. plan.Coins.Select(at => PickUpTemplates.Coin(plan.CoinValue).PlacedAt(at)),
        .. plan.Fuel.Select(at => PickUpTemplates.Fuel().PlacedAt(at)),
        .. plan.Balls.Select(ball => ObstacleTemplates.Ball(ball, look)),
        .. plan.Doors.Select(door => ObstacleTemplates.Door(door, look)),
    ]);

    /// <summary>
    /// The plan gives only an X, so the trigger stands at height 0 and relies on its curtain to
    /// meet the car.
    /// </summary>
    private static SceneObject TutorialTrigger(LevelPlan.Tutorial tutorial) =>
        new SceneObject("TutorialTrigger") { LocalPosition = new Vector2(tutorial.X, 0) }
            .With(WorldPieces.Curtain(), new TutorialTrigger { tutorialType = tutorial.Type });

    /// <summary>A dotted line to trace, where a new trick is wanted for the first time.</summary>
    private static SceneObject Hint(Vector2[] line) => new SceneObject("Hint") { Depth = Depths.Planted }.With(new LineView
    {
        Points = line,
        Width = 0.3f,
        Material = new Material { Strokes = [new(Palette.Ink.Faded(0.45f), 1.4f, Dash: 2.4f), new(Rgba.White, 0.8f, Dash: 2.4f)] },
    });
}
