namespace Velmora.Game;

/// <summary>Base of the managers: one of each class lives as long as the game does, and saves when the player leaves.</summary>
public abstract class SingletonComponent<T> : Component, IManager
    where T : SingletonComponent<T>, new()
{
    private static readonly Func<bool> IsActiveAndReady = IsManagerReady;

    public bool isReady;

    /// <summary>The manager, found in the scene or created on first use.</summary>
    public static T Instance
    {
        get
        {
            Slot slot = App.Local<Slot>();
            return slot.Manager = slot.Manager.Alive() ?? Scene.Find<T>() ?? Create();
        }
    }

    /// <summary>Whether the manager exists. Asking never creates it.</summary>
    public static bool IsManagerActive() => App.Local<Slot>().Manager is { IsGone: false };

    public static bool IsManagerReady() => IsManagerActive() && Instance.IsReady();

    /// <summary>Runs the action now if the manager is ready, so that a display is never drawn empty, and otherwise once it is.</summary>
    public static void WhenReady(Component waiter, Action action)
    {
        waiter.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            if (!IsManagerReady())
                yield return WaitForActivation();
            action();
        }
    }

    /// <summary>Over once somebody has created the manager and it reports ready.</summary>
    public static Wait WaitForActivation() => Wait.Until(IsActiveAndReady);

    public virtual bool IsReady() => isReady;

    public virtual void SetManagerReady() => isReady = true;

    public virtual void SaveData() { }

    public virtual void LoadData() { }

    protected override void Created()
    {
        if (Instance.Alive() is null)
            Log.Error("Awake Error -->" + Object);
        Object.OutlivesScenes = true;
    }

    protected override void AppPaused(bool paused)
    {
        if (paused)
            SaveUnlessTheStoreDoes();
    }

    protected override void AppQuitting() => SaveUnlessTheStoreDoes();

    protected override void Destroyed() => App.Local<Slot>().Manager = null;

    /// <summary>The whole start of a manager that only has to wait for another one before it loads.</summary>
    protected IEnumerator<Wait> LoadAfter(Wait prerequisite)
    {
        yield return prerequisite;
        LoadData();
        SetManagerReady();
    }

    /// <summary>Gives the data store the record for its next write, unless this manager has not loaded it yet.</summary>
    protected void HandOver<TRecord>(TRecord record)
        where TRecord : BaseData
    {
        if (IsReady() && DataManager.IsManagerActive())
            DataManager.Instance.SetData(record);
    }

    /// <summary>The data store hands over the records of every ready manager before its one write, which is the save of this manager then.</summary>
    private void SaveUnlessTheStoreDoes()
    {
        if (!IsReady() || !DataManager.IsManagerActive())
            SaveData();
    }

    private static T Create()
    {
        string name = "_" + typeof(T).Name;
        return (Scene.FindNamed(name) ?? new SceneObject(name).Spawn()).Add<T>();
    }

    private sealed class Slot
    {
        public T? Manager { get; set; }
    }
}
