namespace Velmora.Engine;

/// <summary>Everything the game can create by name: templates by resource path, and scenes. Builders return drafts.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Func<SceneObject>> templates = [];
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> scenes = [];

    public IEnumerable<string> TemplatePaths => templates.Keys;

    public void AddTemplate(string path, Func<SceneObject> build) => templates.Add(path, build);

    /// <param name="name">What <see cref="Scene.Load"/> is given.</param>
    /// <param name="build">Makes the scene's root objects; their hooks run in this order.</param>
    public void AddScene(string name, Func<IEnumerable<SceneObject>> build) => scenes.Add(name, build);

    public bool HasTemplate(string path) => templates.ContainsKey(path);

    public bool HasScene(string name) => scenes.ContainsKey(name);

    internal SceneObject BuildTemplate(string path) =>
        templates.TryGetValue(path, out Func<SceneObject>? build) ? build() : throw new KeyNotFoundException($"There is no template \"{path}\".");

    internal IEnumerable<SceneObject> BuildScene(string name) => scenes[name]();
}
