/*
 * Keeps two sets of lists, components by class and objects by tag, each in order of filing. Adding
 * an object files its tag and its components; Retag moves it when the tag changes. Searches filter
 * out inactive and destroyed entries, so Prune only frees memory.
 */
using System.Runtime.InteropServices;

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
        // Files the component under its own class and each base below object, so a search for a
        // base class is one lookup. Interfaces get no list.
        for (Type type = component.GetType(); type != typeof(object); type = type.BaseType!)
            EntriesOf(byType, type).Add(component);
    }

    public void Retag(SceneObject tagged, string? oldTag)
    {
        // The tag must already have changed, and the old one must have been filed, or the lookup
        // throws. The object joins the end of its new list.
        if (oldTag is not null)
            byTag[oldTag].Remove(tagged);
        if (tagged.Tag is not null)
            EntriesOf(byTag, tagged.Tag).Add(tagged);
    }

    public T? First<T>()
        where T : Component => (T?)byType.GetValueOrDefault(typeof(T))?.Find(IsFindable);

    /// <summary>
    /// An interface has no list, so all components are sifted for it. The result is a copy, so
    /// callers may add components while going through it.
    /// </summary>
    public List<T> All<T>()
        where T : class =>
        [.. byType.GetValueOrDefault(typeof(T).IsInterface ? typeof(Component) : typeof(T))?.Where(IsFindable).OfType<T>() ?? []];

    public SceneObject? FirstTagged(string tag) => byTag.GetValueOrDefault(tag)?.Find(static entry => entry.IsActiveInScene);

    public List<SceneObject> AllTagged(string tag) => byTag.GetValueOrDefault(tag)?.FindAll(static entry => entry.IsActiveInScene) ?? [];

    /// <summary>Lets go of what has been destroyed. Searches skip it anyway, so this can wait and be done for many at once.</summary>
    public void Prune()
    {
        // Emptied lists keep their keys, which Retag counts on when it looks up an old tag.
        foreach (List<Component> entries in byType.Values)
            entries.RemoveAll(static entry => entry.IsGone);
        foreach (List<SceneObject> entries in byTag.Values)
            entries.RemoveAll(static entry => entry.IsGone);
    }

    private static bool IsFindable(Component component) => !component.IsGone && component.Object.IsActiveInScene;

    /// <summary>
    /// Finds or makes the slot in one lookup; a new list is stored through the returned reference.
    /// </summary>
    private static List<TEntry> EntriesOf<TKey, TEntry>(Dictionary<TKey, List<TEntry>> index, TKey key)
        where TKey : notnull => CollectionsMarshal.GetValueRefOrAddDefault(index, key, out _) ??= [];
}
