/*
 * Carries a finished level from LevelReader, which fills it, to the code that builds the scene,
 * such as Landscape. Land is kept as open polylines, and whoever builds it closes them into solid
 * shapes. The plan checks nothing itself: the limits on its values are kept by LevelReader, and
 * Lowest and Highest are worked out from the points on each call.
 */
namespace Velmora.Content;

/// <summary>Everything that a level file places, checked and in world coordinates.</summary>
public sealed class LevelPlan
{
    public required string Idea { get; init; }
    public required GroundProfile Ground { get; init; }
    /// <summary>
    /// Top surfaces, running from left to right; LandShape.Island adds the underside.
    /// </summary>
    public required Vector2[][] Islands { get; init; }
    /// <summary>
    /// Undersides of cave roofs, from left to right; the rock goes upwards from them.
    /// </summary>
    public required Vector2[][] Ceilings { get; init; }
    public required Vector2[][] Roads { get; init; }
    public required Vector2[][] Hints { get; init; }
    public required Hazard[] Hazards { get; init; }
    public required Vector2 Start { get; init; }
    public required Vector2 Finish { get; init; }
    public required Vector2[] Revives { get; init; }
    /// <summary>
    /// LevelReader insists on exactly three.
    /// </summary>
    public required Vector2[] Stars { get; init; }
    public required Vector2[] Coins { get; init; }
    public required int CoinValue { get; init; }
    public required Vector2[] Fuel { get; init; }
    public required Vector2[] Skulls { get; init; }
    public required Blocker[] Blockers { get; init; }
    public required RockFall[] RockFalls { get; init; }
    public required BrickRow[] BrickRows { get; init; }
    public required Ball[] Balls { get; init; }
    public required Door[] Doors { get; init; }
    public required Tutorial[] Tutorials { get; init; }
    public required Prop[] Props { get; init; }

    /// <summary>The height of the lowest land or hazard.</summary>
    public float Lowest => Land.Select(point => point.Y).Concat(Hazards.Select(hazard => hazard.Left.Y)).Min();

    /// <summary>The height of the highest land or star.</summary>
    public float Highest => Land.Concat(Stars).Max(point => point.Y);

    /// <summary>
    /// Feeds Lowest and Highest, which would throw on an empty sequence; the reader's demand for at
    /// least one ground stretch prevents that.
    /// </summary>
    private IEnumerable<Vector2> Land => Ground.Stretches.Concat(Islands).Concat(Ceilings).Concat(Roads).SelectMany(line => line);

    /// <summary>A level strip that wrecks the car.</summary>
    public sealed record Hazard(HazardKind Kind, Vector2 Left, float Width, bool IsPitFloor);

    public sealed record Blocker(Vector2 Centre, Vector2 Size);

    /// <summary>
    /// The reader keeps Most at or above Fewest, and puts TriggerX 26 to the left of At when the
    /// file gives none.
    /// </summary>
    public sealed record RockFall(Vector2 At, float TriggerX, int Fewest, int Most, float Every, float Size, Vector2 Velocity);

    public sealed record BrickRow(Vector2 TopLeft, int Count, bool IsFragile);

    public sealed record Ball(Vector2 At, float Radius, float Spin, bool IsLoose);

    public sealed record Door(Vector2 Foot, float Height, Vector2 Key);

    public sealed record Tutorial(TutorialType Type, float X);

    public sealed record Prop(Sprite Sprite, Vector2 Foot);
}
