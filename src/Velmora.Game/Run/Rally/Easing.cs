/*
 * Holds the help given at each difficulty, ordered from the highest attempt threshold down. After
 * depends on that order, because it takes the first threshold exceeded; VeryHard has no entry, so
 * Of returns null for it.
 */
namespace Velmora.Game;

/// <summary>What a difficulty segment gives a struggling player.</summary>
/// <param name="LimitPercentage">How much the time limit and the ink budget grow.</param>
internal sealed record Easing(DifficultySegment Segment, int AfterAttempts, string EventName, int Fuel, int Rocks, int LimitPercentage)
{
    private static readonly Easing[] KindestFirst =
    [
        new(DifficultySegment.Easy, AfterAttempts: 8, VelmoraLogConstants.EVENT_SEGMENT_DIFFICULTY_EASY, Fuel: 5, Rocks: 3, LimitPercentage: 50),
        new(DifficultySegment.Medium, AfterAttempts: 5, VelmoraLogConstants.EVENT_SEGMENT_DIFFICULTY_MEDIUM, Fuel: 4, Rocks: 2, LimitPercentage: 25),
        new(DifficultySegment.Hard, AfterAttempts: 2, VelmoraLogConstants.EVENT_SEGMENT_DIFFICULTY_HARD, Fuel: 2, Rocks: 1, LimitPercentage: 10),
    ];

    /// <summary>
    /// The comparison is strict: 9 attempts give Easy, 8 give Medium, and 2 or fewer give null.
    /// </summary>
    public static Easing? After(int attempts) => Array.Find(KindestFirst, easing => attempts > easing.AfterAttempts);

    public static Easing? Of(DifficultySegment segment) => Array.Find(KindestFirst, easing => easing.Segment == segment);
}
