/*
 * Slides a window of at most blocks_total blocks along with the agent. LateUpdate calls add_block,
 * which wakes a sleeping block or has GenerateBeside make one, and then puts the block at the far
 * end to sleep. GenerateBeside raises on_generation, runs the index events, shapes and builds the
 * block, scatters items and raises on_generation_over. The sign of index picks one of two
 * TerrainSide objects, so a change of noise, layers or item rules made by an event touches only
 * the side being built.
 */
namespace Kelvane2D;

/// <summary>
/// Procedural ground: a window of blocks around <see cref="agent"/> that grows by at most one block a frame.
/// Blocks that leave the window sleep, and wake unchanged when the agent turns back.
/// </summary>
public sealed class Kelvane : Component
{
    private const string insert_error = "Inserting allowed in on_generation event handler only.";

    public SceneObject? agent;
    public NoiseList? noise_list;
    public MeshStructure? mesh_structure;
    public List<IndexEvent> actions = [];
    public ItemGenerator?[] item_generators = [];
    public SceneObject?[] generation_scripts = [];

    /// <summary>How many blocks may sleep at either end. Older ones are destroyed, and the ground then ends there.</summary>
    public int sleep_limit = int.MaxValue;

    public readonly Queue active_blocks = new();

    /// <summary>
    /// The block that fell asleep last borders on the window, so it has to be the first to wake.
    /// </summary>
    private readonly SleepStack right_sleep = new();
    private readonly SleepStack left_sleep = new();
    /// <summary>
    /// Left side first, right side second, which is the order that side counts in.
    /// </summary>
    private TerrainSide[] sides = [new(), new()];
    private Insertion? inserted_block;
    /// <summary>
    /// True only while on_generation subscribers and index events run; outside that time
    /// InsertCustomBlock refuses.
    /// </summary>
    private bool insert_allowed;
    /// <summary>
    /// True while a block is being made, when RemoveItem marks a rule instead of taking it out of
    /// the list.
    /// </summary>
    private bool gen_phase;

    public event PreGenerationEvent? on_generation;

    public event BlockEvent? on_generation_over;

    public event ItemEvent? on_item_generated;

    /// <summary>What seeds of type master take. It has no master itself, so that type means constant here.</summary>
    public Seed master_seed
    {
        get;
        set => field = value.type == Seed.Type.master ? Seed.Constant(value.value) : value;
    } = Seed.Constant(0);

    public int blocks_total { get; set => field = Math.Max(2, value); } = 6;

    public int segments { get; set => field = Math.Max(1, value); } = 40;

    public float block_size { get; set => field = Math.Max(0.1f, value); } = 20;

    /// <summary>How far the window reaches ahead of the agent and behind it.</summary>
    public float gen_distance { get; private set; }

    /// <summary>The block being generated, or the one generated last.</summary>
    public int index { get; private set; }

    /// <summary>
    /// The root block, index 0, belongs to the right side.
    /// </summary>
    public bool is_right_side => index >= 0;

    public int side => is_right_side ? 1 : 0;

    internal bool initial_generation { get; private set; }

    private TerrainSide CurrentSide => sides[side];

    /// <summary>
    /// Noise changes start from this block, so they throw while the terrain is empty.
    /// </summary>
    private Block OuterBlock => side_block(is_right_side) ?? throw new InvalidOperationException("The terrain has no blocks.");

    private float OuterHandle => OuterBlock.get_handle(is_right_side);

    private Vector2 right_block_postion => active_blocks.last is { } last ? last.Object.Position + new Vector2(last.width, 0) : Object.Position;

    /// <summary>
    /// A block's position is its left edge, so a new left block starts its own width before the
    /// first: with the first at X 0 and a size of 20, at -20. An inserted block brings its own
    /// width, so this has to be read before the insertion is cleared.
    /// </summary>
    private Vector2 left_block_postion =>
        (active_blocks.first?.Object ?? Object).Position - new Vector2(inserted_block?.custom_size ?? block_size, 0);

    public static Vector3 calculate_offset(Vector2 x, Vector2 y, Vector2 z, float r) =>
        new(ItemSet.Within(x, r), ItemSet.Within(y, r), ItemSet.Within(z, r));

    /// <summary>
    /// With blocks already standing it only resets scale and rotation; RestartTerrain clears them
    /// first to get a new ground.
    /// </summary>
    public void StartGeneration()
    {
        Object.LocalScale = Vector2.One;
        Object.Rotation = 0;
        if (!active_blocks.empty)
            return;

        init();
        if (noise_list is null || mesh_structure is null)
        {
            Log.Error(noise_list is null ? "Noise list is required" : "Mesh structure is required");
            return;
        }

        // The item rules and the root's noise take the seed's value below, so it is initialized
        // first.
        master_seed.initialize(master_seed.value);
        sides = [PrepareSide(-1, mesh_structure), PrepareSide(1, mesh_structure)];
        // re_init drops the subscribers, so the scripts subscribe again on each start, before the
        // first neighbour of the root is generated.
        foreach (ICustomGenerator? generator in generation_scripts.SelectMany(script => script?.Components.OfType<ICustomGenerator>() ?? []))
            generator.InitiateGeneration(this);

        build_root_block(noise_list);
        // Alternates sides, right first: six blocks get the indices -2 to 3.
        for (int i = 1; i < blocks_total; i++)
            add_block(right: i % 2 == 1);
        // From here on items are created one a frame instead of all at once.
        initial_generation = false;
    }

    public void RestartTerrain()
    {
        imidiate_clear();
        StartGeneration();
    }

    public void imidiate_clear()
    {
        re_init();
        // Relies on DestroyNow taking the child out of Children at once, since the loop ends only
        // when none is left.
        while (Object.Children is [.., var child])
            child.DestroyNow();
    }

    public void re_init()
    {
        init();
        (on_generation, on_generation_over, on_item_generated) = (null, null, null);
        sides = [new(), new()];
        reset_custom_block_data();
        active_blocks.nulify();
    }

    public void init()
    {
        initial_generation = true;
        right_sleep.Clear();
        left_sleep.Clear();
    }

    public Block? side_block(bool right) => right ? active_blocks.last : active_blocks.first;

    public Vector2 next_block_position(bool right) => right ? right_block_postion : left_block_postion;

    public void add_block(bool right)
    {
        SleepStack sleepers = right ? right_sleep : left_sleep;
        // There is nothing to build against without a first block, and nothing may be added past
        // an end whose sleepers were destroyed.
        if (side_block(right) is not { } neighbour || sleepers.IsDeadEnd)
            return;

        // Sleepers come first: they already hold the next indices, and generating would make a
        // second block for the same place.
        Block block = sleepers.awake_block() ?? GenerateBeside(neighbour, right);
        if (right)
            active_blocks.push(block);
        else
            active_blocks.unshift(block);

        // One block is added a call, so removing one from the opposite end is enough to restore
        // the limit.
        if (active_blocks.count <= blocks_total)
            return;

        if (right)
            deactivate_left();
        else
            deactivate_right();
    }

    public void generate_custom_block(int index)
    {
        // Events run in list order and there is one slot for an insertion, so a later event's
        // block replaces an earlier one's.
        foreach (IndexEvent indexEvent in actions)
            indexEvent.Check(index, this);
    }

    public void InsertCustomBlock(CustomBlock block)
    {
        if (insert_allowed)
            inserted_block = new Insertion(block);
        else
            Log.Error(insert_error);
    }

    public void InsertRandomBlock(CustomBlockSet set)
    {
        set.init(master_seed.value);
        if (set.get_item(index) is { block: { } block } entry)
            InsertInState(block, entry.random_state, entry.state);
    }

    public void reset_custom_block_data() => inserted_block = null;

    /// <summary>
    /// Stages start at the outer edge of the outermost block; the negative width makes them run
    /// leftwards.
    /// </summary>
    public Stack<Noise> blend_noise(Noise old, Noise target, int iterations) =>
        NoiseChange.Stages(old, target, iterations, OuterHandle, index > 0 ? block_size : -block_size);

    public void ReplaceNoise(NoiseList list, int iterations) => BlendTo(Noise.From(list, master_seed.value), iterations);

    public void ModifyNoiseSampleAdd(SampleModifyData[] entries, float slope, int iterations) =>
        BlendTo(NoiseChange.Add(OuterBlock.noise, OuterHandle, entries, slope), iterations);

    public void ModifyNoiseAssignment(SampleModifyData[] entries, float slope, int iterations) =>
        BlendTo(NoiseChange.Assign(OuterBlock.noise, OuterHandle, entries, slope), iterations);

    public void ReplaceMeshSetup(MeshStructure structure) => CurrentSide.UseLayers(structure);

    public void ReplaceMeshMaterial(Material material, string mesh_name) => CurrentSide.Repaint(mesh_name, material);

    public void AddItem(ItemSet set) => CurrentSide.AddRule(set, master_seed.value);

    public void ReplaceItems(IEnumerable<ItemGenerator> generators)
    {
        CurrentSide.items.Clear();
        foreach (ItemGenerator generator in generators)
            AddItem(generator.itemset);
    }

    public void RemoveItem(string name)
    {
        if (GetItemRule(name, is_right_side) is not { } rule)
            return;

        // During generation the rule is only told to prepare for removal and stays listed; at
        // other times it goes at once.
        if (gen_phase)
            rule.prepare_to_remove();
        else
            CurrentSide.items.Remove(rule);
    }

    public ItemSet? GetItemRule(string name, bool right) => sides[right ? 1 : 0].items.Find(rule => rule.name == name);

    public void generate_items(Block block)
    {
        // All items are decided now, while index and the rules still belong to this block; only
        // their creation may be spread over frames.
        GenericQueue<ItemInstantiationData> decided = ItemScatter.Decide(CurrentSide.items, block, is_right_side);
        if (initial_generation)
            decided.each(instatiate_item);
        else if (!decided.empty)
            Run(CreateOneAFrame(decided, block));
    }

    public void instatiate_item(ItemInstantiationData data)
    {
        if (ItemScatter.Create(data) is not { } item)
            return;

        var announcement = new ItemGenerationData(this, data.set, item, data.block, data.index, data.group_index);
        // The item's own handler hears of it before the terrain's subscribers do.
        item.Get<IItemGenerationHandler>()?.OnItemGenerated(announcement);
        on_item_generated?.Invoke(announcement);
    }

    internal void InsertInState(CustomBlock block, bool isRandom, float state)
    {
        // Written to the custom block itself, so the value stays there after this insertion.
        block.state_slider = isRandom ? NoiseSample.normalized_value(index, master_seed.value + 1) : state;
        InsertCustomBlock(block);
    }

    protected override void Created()
    {
        RestartTerrain();
        // A third of the nominal window: 6 blocks of 20 give 40. Narrow custom blocks can make the
        // real span shorter than that, and then the span counts.
        if (active_blocks.first is { } first)
            gen_distance = Math.Min(block_size * blocks_total / 3, right_block_postion.X - first.Object.Position.X);
    }

    protected override void LateUpdate()
    {
        if (agent is not { IsGone: false } || active_blocks.first is not { } first)
            return;

        float x = agent.Position.X;
        // With the agent at X 100 and a reach of 40, a right edge below 140 adds a block. The
        // right side goes first, and the left waits for a frame in which the right needs nothing.
        if (x + gen_distance > right_block_postion.X)
            add_block(right: true);
        else if (first.Object.Position.X > x - gen_distance)
            add_block(right: false);
    }

    private TerrainSide PrepareSide(int sign, MeshStructure structure)
    {
        var prepared = new TerrainSide(sign);
        prepared.UseLayers(structure);
        foreach (ItemGenerator? generator in item_generators)
        {
            if (generator is null)
                Log.Warning("item is null in kelvane items");
            else
                prepared.AddRule(generator.itemset, master_seed.value);
        }

        return prepared;
    }

    private void build_root_block(NoiseList list)
    {
        // The root covers the noise from 0 to block_size and is built without events, insertions
        // or items.
        index = 0;
        var shape = BlockShape.Sampled(0, block_size, segments, Noise.From(list, master_seed.value));
        active_blocks.push(CurrentSide.build_block(this, shape, neighbour: null, inserted: null));
    }

    private Block GenerateBeside(Block neighbour, bool right)
    {
        gen_phase = true;
        // Set before anything else, because CurrentSide and the event handlers go by it.
        index = neighbour.index + (right ? 1 : -1);

        insert_allowed = true;
        on_generation?.Invoke(index);
        // A block inserted by a subscriber wins: the index events are then skipped altogether,
        // their noise and item changes included.
        if (inserted_block is null && index != 0)
            generate_custom_block(index);
        insert_allowed = false;

        // Comes after the events, so a noise or layer change they made already shapes this block.
        BlockShape shape = inserted_block?.ShapeBeside(neighbour, right) ?? CurrentSide.NextShape(neighbour, block_size, segments);
        Block block = CurrentSide.build_block(this, shape, neighbour, inserted_block);
        inserted_block?.Furnish(block, neighbour.get_height(right));
        generate_items(block);

        gen_phase = false;
        // An insertion serves one block only; left in place, it would shape the next one too.
        reset_custom_block_data();
        // The block is not yet in active_blocks here, so side_block still gives its neighbour.
        on_generation_over?.Invoke(block);
        return block;
    }

    /// <summary>
    /// Called only when the count exceeds blocks_total, which is at least 2, so there is always a
    /// block to take.
    /// </summary>
    private void deactivate_left() => left_sleep.PutToSleep(active_blocks.shift()!, sleep_limit);

    private void deactivate_right() => right_sleep.PutToSleep(active_blocks.pop()!, sleep_limit);

    private void BlendTo(Noise target, int iterations)
    {
        // With fewer than 1 iteration the side keeps the noise it has.
        if (iterations >= 1)
            CurrentSide.blended_noise = blend_noise(OuterBlock.noise, target, iterations);
    }

    private IEnumerator<Wait> CreateOneAFrame(GenericQueue<ItemInstantiationData> decided, Block block)
    {
        // A restart destroys the block, which cancels whatever was still to come.
        while (!block.IsGone && decided.shift() is { } data)
        {
            instatiate_item(data);
            yield return Wait.NextFrame;
        }
    }
}
