namespace Velmora.Engine;

/// <summary>
/// A named place in the scene that carries components and children. A new one is a draft: no hook runs
/// until it is spawned, or put under an object that is already in the scene.
/// </summary>
public sealed class SceneObject(string name)
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];
    private Matrix3x2 matrix;
    private bool isMatrixStale = true;

    public string Name { get; set; } = name;

    public string? Tag
    {
        get;
        set
        {
            string? old = field;
            field = value;
            if (IsInScene && old != value)
                App.Current.Stage.Index.Retag(this, old);
        }
    }

    /// <summary>The physics layer of this object's colliders. Children do not inherit it.</summary>
    public string? Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            components.ForEach(static component => component.Rearranged());
        }
    }

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/> for the outcome.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether it is in the scene, and it and everything above it is switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>Whether this object, when it has no parent, outlives a change of scene.</summary>
    public bool OutlivesScenes { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The rectangle of a user-interface object, made on first use.</summary>
    public Box Box => OwnBox ??= new Box(this);

    /// <summary>Position relative to the parent; for an object with a <see cref="Box"/>, relative to its anchor.</summary>
    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>Degrees counter-clockwise, relative to the parent.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector2.One;

    /// <summary>Drawing order in the world, added to the parent's: lower is nearer. The user interface draws in child order instead.</summary>
    public float Depth { get; set; }

    /// <summary>Position in the world; under a canvas, in canvas units from the centre of the screen.</summary>
    public Vector2 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - BoxOffset;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The scale with that of every parent applied.</summary>
    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    public float WorldDepth => Depth + (Parent?.WorldDepth ?? 0);

    /// <summary>From this object's own space to the world.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (isMatrixStale)
            {
                matrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.Matrix;
                isMatrixStale = false;
            }

            return matrix;
        }
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            Vector2 axis = LocalRotation == 0 ? Vector2.UnitX : Angles.Direction(LocalRotation);
            Vector2 origin = LocalPosition + BoxOffset;
            return new Matrix3x2(axis.X * LocalScale.X, axis.Y * LocalScale.X, -axis.Y * LocalScale.Y, axis.X * LocalScale.Y, origin.X, origin.Y);
        }
    }

    internal Box? OwnBox { get; private set; }

    internal bool IsInScene { get; private set; }

    /// <summary>Counts deactivations, so that a routine can tell it has been interrupted.</summary>
    internal int Interruptions { get; private set; }

    internal bool ReportsMoves { get; set; }

    internal List<Tween>? Tweens { get; set; }

    internal Pool? Home { get; set; }

    private Vector2 BoxOffset => OwnBox?.Offset ?? Vector2.Zero;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix);

    /// <summary>The world point in this object's own space; the origin while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        // Subtracting first keeps the precision that an inverted translation loses far from the origin.
        Matrix3x2 linear = Matrix with { Translation = Vector2.Zero };
        return Matrix3x2.Invert(linear, out Matrix3x2 inverse) ? Vector2.Transform(world - Position, inverse) : Vector2.Zero;
    }

    public bool HasTag(string tag) => Tag == tag;

    /// <summary>The first component of this kind on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of this kind on this object, which its template must have given it.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        if (IsInScene)
        {
            App.Current.Stage.Index.Add(component);
            component.Refresh();
        }

        return component;
    }

    /// <summary>Adds components, for building a template in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> parts)
    {
        foreach (Component part in parts)
            Add(part);
        return this;
    }

    /// <summary>Adds children, for building a template in one expression.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject> parts)
    {
        foreach (SceneObject part in parts)
            part.MoveUnder(this);
        return this;
    }

    /// <summary>Brings a draft into the scene, which runs the creation hooks of everything in it.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        if (parent is null)
            App.Current.Stage.AddRoots([this]);
        else
            MoveUnder(parent);
        return this;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root. Its local pose stays, unless its place in the world is to.</summary>
    public void MoveUnder(SceneObject? parent, bool keepWorldPose = false)
    {
        if (IsGone)
            return;
        if (parent is { IsGone: true })
            throw new InvalidOperationException($"\"{Name}\" cannot be put under \"{parent.Name}\", which has been destroyed.");
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot be put under itself.");

        (Vector2 position, float rotation) = keepWorldPose ? (Position, Rotation) : default;
        Unlink();
        Parent = parent;
        OwnBox?.Slot = null;
        parent?.children.Add(this);
        Invalidate();
        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);

        if (IsInScene)
        {
            if (parent is null)
                App.Current.Stage.Roots.Add(this);
            ReportRearranged();
        }
        else if (parent is { IsInScene: true })
        {
            EnterScene();
        }

        RefreshActivity();
    }

    /// <summary>Destroys this object and everything under it at the end of the frame.</summary>
    public void Destroy() => App.Current.Stage.Doom(this);

    public void DestroyAfter(float seconds) => Tween.Delay(this, seconds).Then(Destroy);

    public void DestroyNow()
    {
        if (IsGone)
            return;

        MarkGone();
        EndComponents();
        Unlink();
        Parent = null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component) => components.Remove(component);

    internal void Invalidate()
    {
        isMatrixStale = true;
        if (ReportsMoves)
        {
            foreach (Component component in components)
                component.Moved();
        }

        foreach (SceneObject child in children)
            child.Invalidate();
    }

    internal void EnterScene()
    {
        // A draft may have been given a child that is in the scene already.
        if (IsInScene)
            return;

        IsInScene = true;
        App.Current.Stage.Index.Add(this);
        foreach (SceneObject child in children)
            child.EnterScene();
    }

    /// <summary>Works out who is active, for the whole branch first, so that the hooks then run find one another.</summary>
    internal bool MarkActivity()
    {
        bool isActive = IsInScene && Active && !IsGone && (Parent?.IsActiveInScene ?? true);
        if (isActive == IsActiveInScene)
            return false;

        IsActiveInScene = isActive;
        if (isActive)
            Tween.Wake(this);
        else
            Interruptions++;

        foreach (SceneObject child in children)
            child.MarkActivity();
        return true;
    }

    /// <summary>Runs the hooks due in this branch: parents before children, components in the order they were added.</summary>
    internal void RefreshComponents()
    {
        // Hooks may add and remove components and children.
        foreach (Component component in components.ToArray())
            component.Refresh();
        foreach (SceneObject child in children.ToArray())
            child.RefreshComponents();
    }

    internal void ReportRearranged()
    {
        foreach (Component component in components)
            component.Rearranged();
        foreach (SceneObject child in children)
            child.ReportRearranged();
    }

    private void RefreshActivity()
    {
        if (MarkActivity())
            RefreshComponents();
    }

    private void MarkGone()
    {
        IsGone = true;
        IsActiveInScene = false;
        Tween.StopAll(this);
        Home?.Forget(this);
        foreach (SceneObject child in children)
            child.MarkGone();
    }

    private void EndComponents()
    {
        foreach (Component component in components.ToArray())
            component.End();
        foreach (SceneObject child in children.ToArray())
            child.EndComponents();
    }

    private void Unlink()
    {
        if (Parent is not null)
            Parent.children.Remove(this);
        else if (IsInScene)
            App.Current.Stage.Roots.Remove(this);
    }
}
