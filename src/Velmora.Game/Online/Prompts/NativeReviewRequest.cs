namespace Velmora.Game;

/// <summary>Stands for a store's own review prompt, which no store here offers.</summary>
public static class NativeReviewRequest
{
    public static void RequestReview() { }
}
