/*
 * Builds a terrain with a fixed seed and two layers of noise in an empty game, for tests to walk
 * an agent along and then inspect. The constructor configures and spawns it, WalkTo moves the
 * agent and steps the game, and the block and item queries search the scene afresh on each call,
 * so they show the state after the latest step. Disposing the rig disposes its game.
 */
using Kelvane2D;

namespace Velmora.Tests;

/// <summary>A terrain of 20-unit blocks in an empty scene, with an agent that can be walked along it.</summary>
internal sealed class TerrainRig : IDisposable
{
    public TerrainRig(Action<Kelvane>? setUp = null, Action<GameDriver>? beforeSpawn = null)
    {
        Terrain = new SceneObject("Terrain").Add(new Kelvane
        {
            master_seed = Seed.Constant(7),
            agent = Agent.Spawn(),
            noise_list = new NoiseList { samples = [new() { amplitude = 3, length = 31 }, new() { amplitude = 0.5f, length = 7 }] },
            mesh_structure = new MeshStructure(),
        });
        // Both callbacks run before the spawn below, so a test can change the settings first.
        setUp?.Invoke(Terrain);
        beforeSpawn?.Invoke(Game);
        Terrain.Object.Spawn();
    }

    /// <summary>
    /// Property initialisers run before the constructor body, so the game and the agent exist when
    /// the terrain is built.
    /// </summary>
    public GameDriver Game { get; } = GameDriver.Empty();

    public SceneObject Agent { get; } = new("Agent");

    public Kelvane Terrain { get; }

    /// <summary>Every block there is, asleep or not, from left to right.</summary>
    public List<Block> Blocks => [.. Terrain.FindAllInChildren<Block>(includeInactive: true).OrderBy(block => block.index)];

    public IEnumerable<int> ActiveIndices => Blocks.Where(block => block.Object.Active).Select(block => block.index);

    /// <summary>
    /// Throws when no block has this index, and also when two have it.
    /// </summary>
    public Block this[int index] => Blocks.Single(block => block.index == index);

    public static IndexEvent At(int index, params EventAction[] actions) => new() { start = index, actions = [.. actions] };

    public static ItemGenerator Rule(string name, float distance, Action<ItemSet>? setUp = null)
    {
        var set = new ItemSet { items = [new() { prefab = () => new SceneObject(name) }], probability = 1, distance = distance };
        setUp?.Invoke(set);
        return new ItemGenerator(name, set);
    }

    public void WalkTo(float x, int frames = 60)
    {
        Agent.Position = new Vector2(x, 0);
        Game.Step(frames);
    }

    public IEnumerable<SceneObject> Items(string name) =>
        Terrain.Object.Branch(includeInactive: true).Where(item => item.Name == name).OrderBy(item => item.Position.X);

    public float[] ItemPlaces(string name) => [.. Items(name).Select(item => MathF.Round(item.Position.X, 3))];

    public void AssertSeamless()
    {
        // Pairs each block with its right neighbour; with fewer than two blocks there is nothing
        // to compare.
        foreach ((Block? left, Block? right) in Blocks.Zip(Blocks.Skip(1)))
        {
            float step = Vector2.Distance(left.Object.ToWorld(left.points[^1]), right.Object.ToWorld(right.points[0]));
            Assert.True(step < 0.001f, $"Blocks {left.index} and {right.index} are {step} apart.");
        }
    }

    public void Dispose() => Game.Dispose();
}
