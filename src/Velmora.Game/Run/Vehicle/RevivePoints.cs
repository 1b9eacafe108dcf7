namespace Velmora.Game;

/// <summary>The places along a course where a continued run may start again.</summary>
internal static class RevivePoints
{
    /// <summary>The nearest that is not behind the car, or the car's own position when there is none.</summary>
    public static Vector2 NearestAhead(Vector2 car) =>
        Scene.FindAllTagged(VelmoraConstants.TAG_REVIVE_POINT)
            .SelectMany(marker => marker.Get<EdgeCollider>()?.Points.Select(marker.ToWorld) ?? [])
            .Where(point => point.X >= car.X)
            .DefaultIfEmpty(car)
            .MinBy(point => Vector2.DistanceSquared(point, car));
}
