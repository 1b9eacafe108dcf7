/*
 * Fills the land of a level with scenery. Build first places the props named in the plan, then
 * walks along the ground stretches and islands in random steps, and skips spots that are too
 * steep, taken or under a ceiling. IsTaken and Covers decide that from the plan alone, so
 * scattered props may stand close to one another. The rolls come from one seeded sequence: adding,
 * removing or reordering one changes the look of existing levels.
 */
namespace Velmora.Content;

/// <summary>Stands a level's own props in their places, and strews the map's plants and stones over the land between them.</summary>
internal static class PropScatter
{
    private const float SteepestSlope = 0.3f;
    private const float EdgeClearance = 2.5f;
    private const float TallHeadroom = 11;
    private const float Sinking = 0.15f;

    public static SceneObject Build(LevelPlan plan, MapLook look, int seed)
    {
        // Its own generator, so that a level looks the same every time.
        var dice = new Random(seed);
        SceneObject props = new SceneObject("Props").Holding(plan.Props.Select(prop => WorldPieces.Picture(prop.Sprite, prop.Foot, Depths.Props - 1)));
        foreach (Vector2[] surface in plan.Ground.Stretches.Concat(plan.Islands))
        {
            float length = Curve.Length(surface);
            // Steps run from 3 to just under 9 units. A surface no longer than 5 gets nothing, as
            // both ends keep 2.5 clear.
            for (float distance = EdgeClearance; distance < length - EdgeClearance; distance += 3 + 6 * dice.NextSingle())
            {
                (Vector2 foot, Vector2 heading) = Curve.Along(surface, distance);
                if (Math.Abs(heading.Y) > SteepestSlope || IsTaken(plan, foot) || Covers(plan.Ceilings, foot, float.MaxValue))
                    continue;

                // Two rolls in five, 0 and 1, ask for a tall prop, and an island overhead turns it
                // into a low one. The roll stands first so that it is made either way.
                bool isTall = dice.Next(5) < 2 && !Covers(plan.Islands, foot, TallHeadroom);
                IReadOnlyList<Sprite> choice = isTall ? look.TallProps : look.LowProps;
                SceneObject prop = WorldPieces.Prop(choice[dice.Next(choice.Count)], foot - new Vector2(0, Sinking));
                prop.LocalScale = new Vector2(0.75f + 0.35f * dice.NextSingle());
                // Low props lean with the slope, while tall ones stay upright.
                prop.LocalRotation = isTall ? 0 : Angles.Of(heading);
                prop.Depth += isTall ? 1 : 0;
                props.Holding(prop);
            }
        }

        return props;
    }

    /// <summary>Whatever the player has to read or dodge is kept clear.</summary>
    private static bool IsTaken(LevelPlan plan, Vector2 foot) =>
        plan.Props.Any(prop => Vector2.Distance(prop.Foot, foot) < prop.Sprite.WorldArea.Size.X / 2 + 2)
        || plan.Hazards.Any(hazard => !hazard.IsPitFloor && foot.X > hazard.Left.X - 2 && foot.X < hazard.Left.X + hazard.Width + 2)
        || plan.Skulls.Concat(plan.Fuel).Concat(plan.Stars).Append(plan.Finish).Append(plan.Start).Any(point => Vector2.Distance(point, foot) < 5);

    /// <summary>
    /// With headroom 11 and a foot at (10, 0), a point at (11, 5) covers it, but (11, 12) is too
    /// high and (11, 1) too low to count.
    /// </summary>
    private static bool Covers(Vector2[][] lines, Vector2 foot, float within) =>
        lines.Any(line => line.Any(point => Math.Abs(point.X - foot.X) < EdgeClearance && point.Y > foot.Y + 2 && point.Y - foot.Y < within));
}
