namespace Velmora.Game;

/// <summary>Makes sure that a pool exists, for a scene that needs it.</summary>
public sealed class CheckPool : Component
{
    private const int Growth = 5;
    private const float CullPeriodSeconds = 30;

    public string PoolName = "";

    /// <summary>The resource path of the pool's template.</summary>
    public string Prefab = "";

    public int MinPoolSize = 20;
    public int MaxPoolSize = 25;

    protected override void Start()
    {
        if (Pool.Exists(PoolName))
            return;

        // The pool outlives this component, so it is given the values and not the fields.
        (string name, string prefab) = (PoolName, Prefab);
        Pool.Define(name, () => Assets.Draft(prefab), new PoolSize(MinPoolSize, MaxPoolSize, Growth));
        CullFromTimeToTime(new SceneObject("_Pool_" + name) { OutlivesScenes = true }.Spawn(), name);
    }

    private static void CullFromTimeToTime(SceneObject keeper, string pool) =>
        Tween.Delay(keeper, CullPeriodSeconds).Then(() =>
        {
            Pool.Cull(pool);
            CullFromTimeToTime(keeper, pool);
        });
}
