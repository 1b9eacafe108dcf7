using nkast.Aether.Physics2D.Dynamics;

namespace Velmora.Engine;

/// <summary>A line of straight segments, solid from both sides. Lines that meet end to end are joined, so that a wheel feels no seam.</summary>
public sealed class EdgeCollider : Collider
{
    /// <summary>Points closer together than this are a trembling hand, and would jolt the car.</summary>
    private const float ShortestSegment = 0.25f;

    private readonly List<Vector2> points = [];
    private EdgeChain? chain;

    /// <summary>Every point it was given. Setting a list that only grew costs just the new segments.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set
        {
            bool onlyGrew = IsBuilt && points.StartsOff(value);
            if (!onlyGrew)
            {
                value = [.. value];
                points.Clear();
                Reshape();
            }

            for (int i = points.Count; i < value.Count; i++)
            {
                points.Add(value[i]);
                if (onlyGrew)
                    chain!.Extend(Place(value[i]));
            }
        }
    }

    /// <summary>Half the width the line is drawn with: round things, such as wheels, roll this far from its middle.</summary>
    public float Radius { get; set => Change(ref field, value); }

    private protected override Area LocalBounds => Area.Of([.. points]);

    private protected override void Build()
    {
        chain = new EdgeChain(this, Radius, ShortestSegment);
        chain.Lay([.. points.Select(Place)]);
        if (points.Count < 2 || IsTrigger || Native!.BodyType == BodyType.Dynamic)
            return;

        foreach (Vector2 end in (ReadOnlySpan<Vector2>)[points[0], points[^1]])
        {
            foreach (Fixture near in World.FixturesNear(Object.ToWorld(end + Offset)))
            {
                if (near.Tag is EdgeCollider { IsTrigger: false, chain: { } neighbour } && neighbour != chain)
                    chain.Join(neighbour);
            }
        }
    }
}
