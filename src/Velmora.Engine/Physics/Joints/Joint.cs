namespace Velmora.Engine;

/// <summary>Ties the body on its own object to another. Disabling it lets go; enabling it again pulls the two together wherever they are.</summary>
public abstract class Joint : Component
{
    private (Body Own, Body? Other)? held;
    private bool isQueued;

    /// <summary>The body at the other end. While there is none, the joint holds nothing.</summary>
    public Body? Connected { get; set => Change(ref field, value); }

    /// <summary>Where it holds, in this object's own space.</summary>
    public Vector2 Anchor { get; set => Change(ref field, value); }

    /// <summary>Where it holds, in the space of the connected body's object.</summary>
    public Vector2 ConnectedAnchor { get; set => Change(ref field, value); }

    private protected NativeJoint? Native { get; private set; }

    /// <summary>Lets go now, and takes hold again before the next step if it can.</summary>
    internal void Rebuild()
    {
        if (held is { } bodies)
        {
            App.Current.World.Native.Remove(Native);
            bodies.Own.Release(this);
            bodies.Other?.Release(this);
            (held, Native) = (null, null);
        }

        if (IsRunning && !isQueued)
        {
            isQueued = true;
            App.Current.World.MarkStale(this);
        }
    }

    internal void CatchUp()
    {
        isQueued = false;
        if (!IsRunning || Connected.Alive() is not { } other)
            return;

        if (Get<Body>() is not { Native: { } ownNative } own || other.Native is not { } otherNative)
        {
            Rebuild();
            return;
        }

        if (own == other)
            return;

        Native = Build(ownNative, otherNative, (Anchor * Object.Scale).ToNative(), (ConnectedAnchor * other.Object.Scale).ToNative());
        App.Current.World.Native.Add(Native);
        held = (own, other);
        own.Hold(this);
        other.Hold(this);
    }

    protected internal override void Activated() => Rebuild();

    protected internal override void Deactivated() => Rebuild();

    private protected abstract NativeJoint Build(NativeBody own, NativeBody other, NativeVector anchor, NativeVector otherAnchor);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Rebuild();
    }
}
