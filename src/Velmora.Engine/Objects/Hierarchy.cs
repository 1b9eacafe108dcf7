namespace Velmora.Engine;

/// <summary>Searches up and down from an object.</summary>
public static class Hierarchy
{
    /// <summary>The object itself, or null once it has been destroyed.</summary>
    public static SceneObject? Alive(this SceneObject? target) => target is { IsGone: false } ? target : null;

    /// <summary>The component itself, or null once it has been destroyed.</summary>
    public static T? Alive<T>(this T? component)
        where T : Component => component is { IsGone: false } ? component : null;

    /// <summary>The nearest component of this kind on this object or above it.</summary>
    public static T? FindInParents<T>(this SceneObject start)
        where T : class => start.Get<T>() ?? start.Parent?.FindInParents<T>();

    /// <summary>The first component of this kind on this object or under it.</summary>
    public static T? FindInChildren<T>(this SceneObject start, bool includeInactive = false)
        where T : class => start.Branch(includeInactive).Select(part => part.Get<T>()).FirstOrDefault(found => found is not null);

    /// <summary>All components of this kind on this object and under it, in hierarchy order.</summary>
    public static List<T> FindAllInChildren<T>(this SceneObject start, bool includeInactive = false)
        where T : class => [.. start.Branch(includeInactive).SelectMany(part => part.Components).OfType<T>()];

    /// <summary>The first object of this name under this one, active or not.</summary>
    public static SceneObject? FindChild(this SceneObject start, string name) =>
        start.Branch(includeInactive: true).Skip(1).FirstOrDefault(part => part.Name == name);

    /// <summary>This object and everything under it, parents first.</summary>
    public static IEnumerable<SceneObject> Branch(this SceneObject start, bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([start]);
        while (pending.TryPop(out SceneObject? next))
        {
            yield return next;
            for (int i = next.Children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next.Children[i].Active)
                    pending.Push(next.Children[i]);
            }
        }
    }

    public static bool IsWithin(this SceneObject part, SceneObject whole) => part == whole || (part.Parent?.IsWithin(whole) ?? false);
}
