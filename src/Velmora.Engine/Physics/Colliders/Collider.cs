using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Velmora.Engine;

/// <summary>A shape in its object's own space that things bump into or, as a trigger, pass through. Without a body above it, it stands still.</summary>
public abstract class Collider : Component
{
    private const float PlacementTolerance = 1e-4f;

    private readonly List<Fixture> fixtures = [];
    private NativeBody? ownNative;
    private bool isQueued;
    private bool isShapeStale = true;

    public bool IsTrigger { get; set => Change(ref field, value); }

    public Surface Surface { get; set => Change(ref field, value); } = Surface.Plain;

    /// <summary>Shifts the shape within its object.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>The body that carries this collider.</summary>
    public Body? Body { get; private set; }

    /// <summary>The upright rectangle around the shape, in the world.</summary>
    public Area Bounds => LocalBounds.Transformed(Matrix3x2.CreateTranslation(Offset) * Object.Matrix);

    /// <summary>Gives the two colliders of a contact an order that is the same in every run.</summary>
    internal int Serial { get; private set; }

    private protected PhysicsWorld World { get; private set; } = null!;

    /// <summary>From the shape's space to that of the library's body.</summary>
    private protected Matrix3x2 Placement { get; private set; }

    private protected NativeBody? Native => Body is null ? ownNative : Body.Native;

    private protected abstract Area LocalBounds { get; }

    public bool IsTouchingLayer(string layer) => IsRunning && World.Contacts.IsTouching(this, layer);

    internal override void Moved()
    {
        if (IsRunning && !World.IsPosing)
            Enqueue();
    }

    internal override void Rearranged() => Reshape();

    internal void CatchUp()
    {
        isQueued = false;
        if (!IsRunning)
            return;

        Body? carrier = FindCarrier();
        Matrix3x2 placement = PlacementOn(carrier);
        if (isShapeStale || carrier != Body || !IsNear(placement, Placement))
        {
            Dismantle();
            (Body, Placement, isShapeStale) = (carrier, placement, false);
            if (carrier is null)
                ownNative = World.Native.CreateBody(Object.Position.ToNative(), float.DegreesToRadians(Object.Rotation));
            Build();
        }
        else
        {
            ownNative?.SetTransform(Object.Position.ToNative(), float.DegreesToRadians(Object.Rotation));
        }
    }

    internal Fixture Attach(Shape shape)
    {
        using CostMeter.Stretch inLibrary = World.InLibrary();
        var fixture = new Fixture(shape) { Tag = this, IsSensor = IsTrigger, Friction = Surface.Friction, Restitution = Surface.Bounce };
        Native!.Add(fixture);
        World.Layers.Apply(Object.Layer, fixture);
        fixtures.Add(fixture);
        Body?.MarkMassStale();
        return fixture;
    }

    protected internal override void Created()
    {
        World = App.Current.World;
        Serial = World.NextSerial();
        Object.ReportsMoves = true;
    }

    protected internal override void Activated() => Reshape();

    protected internal override void Deactivated() => Dismantle();

    /// <summary>A trigger weighs nothing, so that a wide one does not shift its body's centre of mass.</summary>
    private protected float Density => IsTrigger ? 0 : 1;

    private protected Vector2 Place(Vector2 point) => Vector2.Transform(point, Placement);

    /// <summary>Attaches the library's shapes.</summary>
    private protected abstract void Build();

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Reshape();
    }

    private protected void Reshape()
    {
        isShapeStale = true;
        if (IsRunning)
            Enqueue();
    }

    /// <summary>Whether the library holds the shape as it is now, so that it can be added to in place.</summary>
    private protected bool IsBuilt => IsRunning && !isShapeStale;

    private static bool IsNear(Matrix3x2 a, Matrix3x2 b)
    {
        Matrix3x2 d = a - b;
        return Math.Abs(d.M11) + Math.Abs(d.M12) + Math.Abs(d.M21) + Math.Abs(d.M22) + Math.Abs(d.M31) + Math.Abs(d.M32) < PlacementTolerance;
    }

    private void Enqueue()
    {
        if (!isQueued)
            World.MarkStale(this);
        isQueued = true;
    }

    private Body? FindCarrier()
    {
        for (SceneObject? holder = Object; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<Body>() is { Native: not null } body)
                return body;
        }

        return null;
    }

    /// <summary>Goes through the local poses, because world positions lose precision far along the course.</summary>
    private Matrix3x2 PlacementOn(Body? carrier)
    {
        SceneObject top = carrier?.Object ?? Object;
        Matrix3x2 placement = Matrix3x2.CreateTranslation(Offset);
        for (SceneObject holder = Object; holder != top; holder = holder.Parent!)
            placement *= holder.LocalMatrix;
        return placement * Matrix3x2.CreateScale(top.Scale);
    }

    private void Dismantle()
    {
        if (ownNative is not null)
        {
            World.Native.Remove(ownNative);
        }
        else
        {
            // Shapes whose body has left the world went with it.
            foreach (Fixture fixture in fixtures)
            {
                if (fixture.Body?.World is not null)
                    fixture.Body.Remove(fixture);
            }

            Body?.MarkMassStale();
        }

        ownNative = null;
        isShapeStale = true;
        fixtures.Clear();
    }
}
