namespace Velmora.Engine;

/// <summary>A named stock of copies of one template. Pools outlive scenes, and take their objects back before one unloads.</summary>
public sealed class Pool
{
    private readonly string name;
    private readonly Func<SceneObject> build;
    private readonly PoolSize size;
    private readonly List<SceneObject> idle = [];
    private readonly List<SceneObject> taken = [];
    private (Vector2 Position, float Rotation, Vector2 Scale) templatePose;

    private Pool(string name, Func<SceneObject> build, PoolSize size)
    {
        this.name = name;
        this.build = build;
        this.size = size;
    }

    public static IEnumerable<string> Names => App.Current.Pools.Keys;

    private SceneObject Shelf => field ??= new SceneObject(name) { Active = false, OutlivesScenes = true }.Spawn();

    public static void Define(string name, Func<SceneObject> build, PoolSize? size = null)
    {
        var pool = new Pool(name, build, size ?? new PoolSize());
        App.Current.Pools.Add(name, pool);
        pool.Grow(pool.size.Min);
    }

    public static bool Exists(string name) => App.Current.Pools.ContainsKey(name);

    /// <summary>An active object with the local pose of its template, or null when the pool is exhausted.</summary>
    public static SceneObject? Take(string name, SceneObject? parent = null) => Named(name).TakeOne(parent);

    /// <summary>Puts the object back. False, and nothing happens, when it is not out of a pool: returned already, gone, or never pooled.</summary>
    public static bool Return(SceneObject returned) => returned.Home?.TakeBack(returned) ?? false;

    public static void ReturnAll(string name) => Named(name).TakeAllBack();

    /// <summary>How many objects are out of the pool.</summary>
    public static int CountTaken(string name) => Named(name).taken.Count;

    /// <summary>Destroys the idle objects beyond the pool's minimum.</summary>
    public static void Cull(string name)
    {
        Pool pool = Named(name);
        while (pool.idle.Count > pool.size.Min)
            pool.idle[^1].DestroyNow();
    }

    internal static void ReclaimAll()
    {
        foreach (Pool pool in App.Current.Pools.Values.ToArray())
            pool.TakeAllBack();
    }

    internal void Forget(SceneObject destroyed)
    {
        if (!taken.Remove(destroyed))
            idle.Remove(destroyed);
    }

    private static Pool Named(string name) =>
        App.Current.Pools.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no pool \"{name}\".");

    private void Grow(int count)
    {
        for (int i = 0; i < count && idle.Count + taken.Count < size.Max; i++)
        {
            SceneObject made = build();
            templatePose = (made.LocalPosition, made.LocalRotation, made.LocalScale);
            made.Home = this;
            idle.Add(made.Spawn(Shelf));
        }
    }

    private SceneObject? TakeOne(SceneObject? parent)
    {
        if (idle.Count == 0)
            Grow(size.Growth);
        if (idle is not [.., SceneObject next])
            return null;

        idle.RemoveAt(idle.Count - 1);
        taken.Add(next);
        (next.LocalPosition, next.LocalRotation, next.LocalScale) = templatePose;
        next.Active = true;
        next.MoveUnder(parent);
        return next;
    }

    private bool TakeBack(SceneObject returned)
    {
        if (!taken.Remove(returned))
            return false;

        foreach (IPoolable poolable in returned.Components.OfType<IPoolable>().ToArray())
            Log.Contain(poolable.PrepareForPool);

        // Any of its hooks may destroy it, up to the last that the move runs.
        returned.MoveUnder(Shelf);
        if (!returned.IsGone)
            idle.Add(returned);
        return true;
    }

    private void TakeAllBack()
    {
        while (taken is [.., SceneObject last])
            TakeBack(last);
    }
}
