/*
 * Decides, point by point, whether an item stands there and with what template, offset, scale and
 * rotation. A rule needs init before generate, since init places the first zone and prepares the
 * weights. generate tests the point through should_be_generated and packs the outcome for later
 * creation. The zone and both counters carry over from call to call, so points must come in order
 * away from zero, rising on the right side and falling on the left.
 */
namespace Kelvane2D;

/// <summary>An item rule: walks a grid along x and lets the seeded noise decide what stands at each point.</summary>
public sealed class ItemSet
{
    /// <summary>Zones and gaps of no length would never carry the mask past a grid point.</summary>
    private const float ShortestZonePeriod = 0.1f;

    public ItemInfo[] items = [new()];
    public Seed seed = new();
    public float probability = 0.5f;
    public float distance = 1;
    public float scatter;
    public string name = "set";
    public bool align_to_normal;
    public bool block_as_parent = true;

    /// <summary>Blocks with one of these tags get no items of this rule.</summary>
    public string[] tags = [];

    public bool max_x_constraint;
    public float max_x;
    public bool min_x_constraint;
    public float min_x;

    /// <summary>Items come in zones of <see cref="white_bounds"/> length, <see cref="black_bounds"/> apart.</summary>
    public bool masking;

    // Each range below is (least, most).
    public Vector2 white_bounds;
    public Vector2 black_bounds;
    public bool do_offset;
    public Vector2 offset_x;
    public Vector2 offset_y;
    public Vector2 offset_z;
    public bool do_scale;
    public Vector2 scale = Vector2.One;
    public bool do_rotation;
    public Vector2 rotation;

    private Vector2 white_zone;
    private int side;
    private int group_index;
    private int index;
    /// <summary>
    /// The last entry of weights, or 0 without items; get_item scales its roll by it to choose a
    /// template.
    /// </summary>
    private int tw;
    private int[] weights = [];

    public bool wasted { get; private set; }

    public ItemSet clone
    {
        get
        {
            var copy = (ItemSet)MemberwiseClone();
            // MemberwiseClone copies only the array references, so the arrays are rebuilt to keep
            // edits to one rule out of the other.
            copy.items = [.. items.Select(item => item.clone)];
            copy.tags = [.. tags];
            (copy.index, copy.group_index, copy.wasted) = (0, 0, false);
            return copy;
        }
    }

    public void init(int master_seed, int side)
    {
        wasted = false;
        this.side = side < 0 ? -1 : 1;
        seed.initialize(master_seed);
        float start = GapAt(0);
        white_zone = new Vector2(start, start + ZoneAt(start));
        weights = WeightedPick.Prepare(items);
        tw = weights.LastOrDefault();
    }

    /// <summary>Decides the grid point x of the block that spans x0 to x1.</summary>
    public ItemInstantiationData? generate(float x, float x0, float x1, Block block)
    {
        float place = x + scatter * NoiseSample.interpolated_uniform_value(x, seed.value + 1, 1, 0, 1);
        // A point scattered beyond the block falls back to its grid point, which keeps the item on
        // the block that decided it.
        if (place < x0 || place > x1)
            place = x;
        if (!should_be_generated(place))
            return null;

        // Counts away from zero: a fresh clone numbers its first item 1 on the right and -1 on the
        // left.
        index += side;
        if (masking)
            group_index += side;

        return new ItemInstantiationData
        {
            item = get_item(x),
            block = block,
            set = this,
            placement = Math.Clamp((place - x0) / block.width, 0, 1),
            do_offset = do_offset,
            do_scale = do_scale,
            do_rotation = do_rotation,
            align_to_normal = align_to_normal,
            block_as_parrent = block_as_parent,
            offset = Kelvane.calculate_offset(offset_x, offset_y, offset_z, Roll(x, 2)),
            scale = Within(scale, Roll(x, 3)),
            rotation = Within(rotation, Roll(x, 3)),
            index = index,
            group_index = group_index,
        };
    }

    public bool should_be_generated(float x)
    {
        if (!in_range(x))
            return false;

        // Asking has a side effect here: a miss can move the zone on, and it restarts the count
        // within the group.
        if (masking && !in_white_zone(x))
        {
            MoveZoneTowards(x);
            group_index = 0;
            return false;
        }

        return probability >= Roll(x, 0);
    }

    public bool in_range(float x) => !(min_x_constraint && x < min_x) && !(max_x_constraint && x > max_x);

    public bool in_white_zone(float x) => x >= white_zone.X && x <= white_zone.Y;

    public Func<SceneObject>? get_item(float x) => WeightedPick.Pick(items, weights, Roll(x, 1) * tw)?.prefab;

    public bool BlockToFilter(SceneObject block) => tags.Any(block.HasTag);

    /// <summary>
    /// Only marks the rule; ItemScatter.Decide drops it from the list before its next walk.
    /// </summary>
    public void prepare_to_remove() => wasted = true;

    internal static float Within(Vector2 range, float roll) => NoiseSample.linear(range.X, range.Y, roll);

    private void MoveZoneTowards(float x)
    {
        // With gaps of 2 and zones of 5, init sets the zone 2 to 7. From there x = 8 moves it to 9
        // to 14, and x = -1 moves it to -5 to 0.
        while (x > 0 && white_zone.Y < x)
        {
            float start = white_zone.Y + GapAt(white_zone.Y);
            // Math.Max carries the end on by at least ShortestZonePeriod, so the loop gets past x
            // even when gap and zone are both 0 long.
            white_zone = new Vector2(start, Math.Max(start + ZoneAt(start), white_zone.Y + ShortestZonePeriod));
        }

        while (x < 0 && white_zone.X > x)
        {
            float end = white_zone.X - GapAt(white_zone.X);
            white_zone = new Vector2(Math.Min(end - ZoneAt(end), white_zone.X - ShortestZonePeriod), end);
        }
    }

    private float GapAt(float x) => Within(black_bounds, Roll(x, 1));

    private float ZoneAt(float x) => Within(white_bounds, Roll(x, 2));

    private float Roll(float x, int stream) => NoiseSample.normalized_value(x, seed.value + stream);
}
