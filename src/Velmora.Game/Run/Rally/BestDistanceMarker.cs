namespace Velmora.Game;

/// <summary>Marks on the course how far the player has ever got.</summary>
internal sealed class BestDistanceMarker
{
    private SceneObject? marker;

    public void Place(Vector2 startPosition)
    {
        float best = RunResults.BestDistance;
        if (best <= 0)
            return;

        marker ??= Assets.Spawn(VelmoraPrefabConstants.PREFAB_MAXDISTANCE_INDICATOR);
        marker.Position = new Vector2(startPosition.X + best, 0);
    }
}
