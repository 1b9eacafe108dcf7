using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine;

/// <summary>One piece of behaviour on a <see cref="SceneObject"/>. The engine calls the hooks it overrides.</summary>
/// <remarks>
/// The members named here are kept on every kind of component in a build compiled ahead of time, because they are found by name:
/// the hooks a component overrides, the developer commands, and the values that a copy takes over.
/// </remarks>
[DynamicallyAccessedMembers(KeptMembers)]
public abstract class Component
{
    internal const DynamicallyAccessedMemberTypes KeptMembers =
        DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods | DynamicallyAccessedMemberTypes.PublicParameterlessConstructor
        | DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.PublicProperties;

    private SceneObject? owner;

    public SceneObject Object
    {
        get => owner ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");
        internal set => owner = value;
    }

    /// <summary>A disabled component neither starts, updates, draws nor collides. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled and on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether it, or its object, has been destroyed.</summary>
    public bool IsGone { get; private set; }

    internal bool WasCreated { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool IsInView { get; set; }

    /// <summary>A component stands for its object wherever a child or a parent is asked for.</summary>
    public static implicit operator SceneObject(Component component) => component.Object;

    public bool HasTag(string tag) => Object.Tag == tag;

    /// <inheritdoc cref="SceneObject.Get"/>
    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.Require"/>
    public T Require<T>()
        where T : class => Object.Require<T>();

    /// <inheritdoc cref="Hierarchy.FindInParents"/>
    public T? FindInParents<T>()
        where T : class => Object.FindInParents<T>();

    /// <inheritdoc cref="Hierarchy.FindInChildren"/>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class => Object.FindInChildren<T>(includeInactive);

    /// <inheritdoc cref="Hierarchy.FindAllInChildren"/>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class => Object.FindAllInChildren<T>(includeInactive);

    /// <summary>Runs the steps at once up to their first wait. They end with this component, or when its object is deactivated.</summary>
    public Routine Run(IEnumerator<Wait> steps) => App.Current.Routines.Start(this, steps);

    /// <summary>Takes this component off its object at once. The object stays.</summary>
    public void Remove()
    {
        if (IsGone)
            return;

        End();
        Object.Detach(this);
    }

    /// <summary>Runs the hooks that a change of state has made due.</summary>
    internal void Refresh()
    {
        if (!WasCreated && !IsGone && owner is { IsActiveInScene: true })
        {
            WasCreated = true;
            Log.Contain(this, static component => component.Created());
        }

        bool shouldRun = WasCreated && Enabled && !IsGone && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            App.Current.Scheduler.Enlist(this);
            Log.Contain(this, static component => component.Activated());
        }
        else
        {
            SetInView(false);
            Log.Contain(this, static component => component.Deactivated());
        }
    }

    internal void End()
    {
        if (IsGone)
            return;

        IsGone = true;
        Refresh();
        if (WasCreated)
            Log.Contain(this, static component => component.Destroyed());
    }

    internal void SetInView(bool inView)
    {
        if (inView == IsInView)
            return;

        IsInView = inView;
        Log.Contain(this, inView ? static component => component.CameIntoView() : static component => component.LeftView());
    }

    /// <summary>Its object, or one above it, was moved, turned or scaled. Sent only where <see cref="SceneObject.ReportsMoves"/> is set.</summary>
    internal virtual void Moved() { }

    /// <summary>Its object got another parent or layer, or one above it did.</summary>
    internal virtual void Rearranged() { }

    /// <summary>Runs once, when the whole template or scene is built and this object is first active, enabled or not.</summary>
    protected internal virtual void Created() { }

    /// <summary>Runs each time the component begins to run.</summary>
    protected internal virtual void Activated() { }

    /// <summary>Runs once, before the first update, and never inside the call that created the object.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    /// <summary>Runs every frame after all updates, routines and tweens.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>Runs each time the component stops running, also just before it is destroyed.</summary>
    protected internal virtual void Deactivated() { }

    protected internal virtual void Destroyed() { }

    /// <summary>A collider of this object, or one that its body carries, has begun to overlap another, and one of the two is a trigger.</summary>
    protected internal virtual void TriggerEntered(Collider other) { }

    protected internal virtual void TriggerExited(Collider other) { }

    /// <summary>A solid collider of this object, or one that its body carries, has hit another.</summary>
    protected internal virtual void CollisionEntered(Collision collision) { }

    /// <summary>The view on this object has come into the camera's picture.</summary>
    protected internal virtual void CameIntoView() { }

    protected internal virtual void LeftView() { }

    protected internal virtual void AppPaused(bool paused) { }

    protected internal virtual void AppQuitting() { }
}
