namespace Velmora.Engine;

/// <summary>A reference that is found in the scene on first use, and again whenever its target has gone.</summary>
public sealed class Lookup<T>(Func<T?> find)
    where T : Component
{
    private T? found;

    /// <summary>Finds the scene's first <typeparamref name="T"/>.</summary>
    public Lookup()
        : this(Scene.Find<T>) { }

    /// <summary>Finds the <typeparamref name="T"/> of the object with this tag.</summary>
    public Lookup(string tag)
        : this(() => Scene.FindTagged(tag)?.Get<T>()) { }

    /// <summary>The target, or null when the scene has none. A template may set it to save the search.</summary>
    public T? Value
    {
        get => found = found.Alive() ?? find();
        set => found = value;
    }

    /// <summary>The target, which the scene must have.</summary>
    public T Required => Value ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
