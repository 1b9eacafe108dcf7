namespace Velmora.Engine;

/// <summary>
/// One or more closed outlines, filled by the even-odd rule. On a body, or as a trigger, each outline is solid and holes are not possible;
/// standing still without a body, the outlines become smooth walls and may be as intricate as they like.
/// </summary>
public sealed class PolygonCollider : Collider
{
    private const float ShortestWall = 0.02f;

    public IReadOnlyList<Vector2[]> Paths { get; set => Change(ref field, value); } = [];

    /// <summary>Sets <see cref="Paths"/> to a single outline.</summary>
    public Vector2[] Outline
    {
        init => Paths = [value];
    }

    private protected override Area LocalBounds => Area.Of([.. Paths.SelectMany(path => path)]);

    /// <summary>Whether the shape covers a point of the object's own space.</summary>
    public bool Contains(Vector2 localPoint)
    {
        Vector2 point = localPoint - Offset;
        bool isInside = false;
        foreach (Vector2[] path in Paths)
        {
            for (int i = 0; i < path.Length; i++)
            {
                (Vector2 a, Vector2 b) = (path[i], path[(i + 1) % path.Length]);
                if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                    isInside = !isInside;
            }
        }

        return isInside;
    }

    private protected override void Build()
    {
        foreach (Vector2[] path in Paths.Where(path => path.Length >= 3))
        {
            Vector2[] placed = Array.ConvertAll(path, Place);
            if (Body is null && !IsTrigger)
                new EdgeChain(this, radius: 0, ShortestWall).Lay([.. placed, placed[0]]);
            else
                ConvexPieces.Attach(this, placed, Density);
        }
    }
}
