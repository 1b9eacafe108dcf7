namespace Velmora.Game;

/// <summary>The best distance on one map, and how many runs were started on it.</summary>
public sealed class PlayerScore
{
    public MapType mapType;
    public float maxDistance;
    public int playCount;

    public PlayerScore()
    {
    }

    public PlayerScore(MapType mType) => mapType = mType;

    public void UpdateMaxDistance(float distance)
    {
        // JSON has no infinity: one such distance would make the whole record unwritable.
        if (distance > maxDistance && float.IsFinite(distance))
            maxDistance = distance;
    }

    public void Repair() => (maxDistance, playCount) = (Math.Clamp(maxDistance, 0, StoredValues.MaxCount), StoredValues.Plausible(playCount));
}
