namespace Velmora.Engine;

/// <summary>The scene on screen: finding things in it, and leaving it for another. Searches see active objects only, oldest first.</summary>
public static class Scene
{
    /// <summary>Raised just before the objects of the scene being left are destroyed.</summary>
    public static event Action Unloading
    {
        add => App.Current.Stage.Unloading += value;
        remove => App.Current.Stage.Unloading -= value;
    }

    public static string Name => App.Current.Stage.SceneName;

    public static IReadOnlyList<SceneObject> Roots => App.Current.Stage.Roots;

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string name) => App.Current.Stage.Request(name);

    public static T? Find<T>()
        where T : Component => App.Current.Stage.Index.First<T>();

    /// <summary>Every component of this class or interface, as a list of the caller's own.</summary>
    public static List<T> FindAll<T>()
        where T : class => App.Current.Stage.Index.All<T>();

    public static SceneObject? FindTagged(string tag) => App.Current.Stage.Index.FirstTagged(tag);

    public static List<SceneObject> FindAllTagged(string tag) => App.Current.Stage.Index.AllTagged(tag);

    /// <summary>Walks the whole scene, so it is for set-up and not for every frame.</summary>
    public static SceneObject? FindNamed(string name) =>
        Roots.Where(root => root.Active).SelectMany(root => root.Branch()).FirstOrDefault(found => found.Name == name);
}
