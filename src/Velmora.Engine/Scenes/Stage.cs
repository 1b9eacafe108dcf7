namespace Velmora.Engine;

/// <summary>Holds the objects of one game, and swaps one scene for the next.</summary>
internal sealed class Stage
{
    private readonly Queue<SceneObject> doomed = new();
    private string? requested;

    public event Action? Unloading;

    public string SceneName { get; private set; } = "";

    public List<SceneObject> Roots { get; } = [];

    public SceneIndex Index { get; } = new();

    public void Request(string sceneName) =>
        requested = App.Current.Catalog.HasScene(sceneName) ? sceneName : throw new ArgumentException($"There is no scene \"{sceneName}\".", nameof(sceneName));

    public void Doom(SceneObject target) => doomed.Enqueue(target);

    /// <summary>Brings drafts in together, so that a creation hook of one can find the others.</summary>
    public void AddRoots(ReadOnlySpan<SceneObject> drafts)
    {
        foreach (SceneObject draft in drafts)
        {
            Roots.Add(draft);
            draft.EnterScene();
            draft.MarkActivity();
        }

        foreach (SceneObject draft in drafts)
            draft.RefreshComponents();
    }

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out SceneObject? target))
            target.DestroyNow();

        if (GameTime.Frame % GameTime.FrameRate == 0)
            Index.Prune();
    }

    public void LoadRequested()
    {
        if (requested is not { } name)
            return;

        requested = null;
        Unload();
        SceneName = name;
        try
        {
            AddRoots([.. App.Current.Catalog.BuildScene(name)]);
        }
        catch (AssetException exception)
        {
            // Any other failure is left to end the game as a crash: contained, it would leave the player before an empty screen.
            Log.Error(exception);
        }
    }

    /// <summary>Calls every component on an active object, in the order they entered the scene.</summary>
    public void Broadcast(Action<Component> call)
    {
        foreach (Component component in Index.All<Component>())
            Log.Contain(component, call);
    }

    private static bool EndsWithScene(SceneObject root) => !root.OutlivesScenes;

    private void Unload()
    {
        foreach (Action handler in Delegate.EnumerateInvocationList(Unloading))
            Log.Contain(handler);

        // An object's last hooks may spawn others, which belong to the old scene too.
        do
        {
            Pool.ReclaimAll();
            foreach (SceneObject root in Roots.FindAll(EndsWithScene))
                root.DestroyNow();
        }
        while (Roots.Exists(EndsWithScene));

        Index.Prune();
    }
}
