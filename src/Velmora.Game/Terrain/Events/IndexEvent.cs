/*
 * Decides from a block's index whether a list of actions runs on the terrain. Check applies the
 * predicate for type and, except for single, a seeded draw against probability; do_stuff then runs
 * the actions in list order. BeforeSave and AfterLoad carry the actions through
 * serialization_data.
 */
using static System.FormattableString;

namespace Kelvane2D;

/// <summary>Runs its actions just before the terrain builds a block whose index matches.</summary>
public sealed class IndexEvent
{
    public enum EType
    {
        single,
        repeat,
        range,
        ray,
    }

    public bool fold = true;
    public List<EventAction> actions = [];
    public EType type;
    public int start = 1;
    public int end;

    /// <summary>The stride; its sign is the direction of a range or a ray.</summary>
    public int step = 1;

    public float probability = 1;
    public Seed seed = new();
    public string name = "unnamed";
    public ActionSerializationData serialization_data = new();

    public void Check(int index, Kelvane terrain)
    {
        bool fires = type switch
        {
            EType.single => single_predicate(index),
            EType.repeat => repeat_predicate(index) && IsLucky(index, terrain),
            EType.range => range_predicate(index) && IsLucky(index, terrain),
            EType.ray => ray_predicate(index) && IsLucky(index, terrain),
            _ => false,
        };
        if (fires)
            do_stuff(terrain);
    }

    public bool single_predicate(int i) => i == start;

    /// <summary>
    /// Counts from 0 and ignores start: a step of 5 matches -5, 5 and 10. The zero test has to come
    /// first, as a remainder by zero throws.
    /// </summary>
    public bool repeat_predicate(int i) => step != 0 && i % step == 0;

    /// <summary>
    /// Start 3, end 11 and step 4 match 3, 7 and 11; start -2, end -8 and step -3 match -2, -5 and
    /// -8.
    /// </summary>
    public bool range_predicate(int i) => ray_predicate(i) && (step > 0 ? i <= end : i >= end);

    public bool ray_predicate(int i) => step != 0 && (step > 0 ? i >= start : i <= start) && (i - start) % step == 0;

    public void do_stuff(Kelvane terrain)
    {
        foreach (EventAction action in actions)
            action.Action(terrain);
    }

    public string get_label() => type switch
    {
        EType.single => Invariant($"{start}"),
        EType.repeat => Invariant($": {step}"),
        EType.range => Invariant($"{start} -> {end} : {step}"),
        EType.ray => Invariant($"{start} -> : {step}"),
        _ => "_",
    };

    public void BeforeSave() => serialization_data.prepare_to_serialization(actions);

    /// <summary>
    /// The actions come back grouped by type, so they may run in another order than before the
    /// save.
    /// </summary>
    public void AfterLoad() => actions = serialization_data.get_data();

    private bool IsLucky(int index, Kelvane terrain)
    {
        // The seed has to be initialized before its value is read. The draw is computed from the
        // index and the seed, and a probability of 0.3 passes a draw of 0.2 but not one of 0.3.
        seed.initialize(terrain.master_seed.value);
        return probability > NoiseSample.normalized_value(index, seed.value);
    }
}
