namespace Velmora.Engine;

/// <summary>Finds objects by tag and components by class without walking the scene.</summary>
internal sealed class SceneIndex
{
    private readonly Dictionary<Type, List<Component>> byType = [];
    private readonly Dictionary<string, List<SceneObject>> byTag = [];

    public void Add(SceneObject added)
    {
        Retag(added, null);
        foreach (Component component in added.Components)
            Add(component);
    }

    public void Add(Component component)
    {
        for (Type type = component.GetType(); type != typeof(object); type = type.BaseType!)
            Append(byType, type, component, static entry => entry.IsGone);
    }

    public void Retag(SceneObject tagged, string? oldTag)
    {
        if (oldTag is not null)
            byTag[oldTag].Remove(tagged);
        if (tagged.Tag is not null)
            Append(byTag, tagged.Tag, tagged, static entry => entry.IsGone);
    }

    public T? First<T>()
        where T : Component => (T?)byType.GetValueOrDefault(typeof(T))?.Find(IsFindable);

    public List<T> All<T>()
        where T : class =>
        [.. byType.GetValueOrDefault(typeof(T).IsInterface ? typeof(Component) : typeof(T))?.Where(IsFindable).OfType<T>() ?? []];

    public SceneObject? FirstTagged(string tag) => byTag.GetValueOrDefault(tag)?.Find(static entry => entry.IsActiveInScene);

    public List<SceneObject> AllTagged(string tag) => byTag.GetValueOrDefault(tag)?.FindAll(static entry => entry.IsActiveInScene) ?? [];

    public void Prune()
    {
        foreach (List<Component> entries in byType.Values)
            entries.RemoveAll(static entry => entry.IsGone);
        foreach (List<SceneObject> entries in byTag.Values)
            entries.RemoveAll(static entry => entry.IsGone);
    }

    private static bool IsFindable(Component component) => !component.IsGone && component.Object.IsActiveInScene;

    private static void Append<TKey, TEntry>(Dictionary<TKey, List<TEntry>> index, TKey key, TEntry entry, Predicate<TEntry> isGone)
        where TKey : notnull
    {
        if (!index.TryGetValue(key, out List<TEntry>? entries))
            index[key] = entries = [];

        // Destroyed entries are swept out when the list is full, and it is left half empty so that sweeps stay rare.
        if (entries.Count == entries.Capacity)
        {
            entries.RemoveAll(isGone);
            entries.EnsureCapacity(entries.Count * 2);
        }

        entries.Add(entry);
    }
}
