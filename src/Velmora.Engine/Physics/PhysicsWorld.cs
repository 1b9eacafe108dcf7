using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Velmora.Engine;

/// <summary>Steps the physics library, and keeps it and the scene's objects in agreement.</summary>
internal sealed class PhysicsWorld
{
    /// <summary>At half this rate a fast car can pass a thin trigger unnoticed.</summary>
    public const int StepsPerFrame = 2;
    public const float StepSeconds = GameTime.FrameSeconds / StepsPerFrame;

    private readonly Roster<Body> bodies = new(static body => body.IsRunning);
    private readonly Queue<Body> staleBodies = new();
    private readonly Queue<Collider> staleColliders = new();
    private readonly Queue<Joint> staleJoints = new();
    private SolverIterations iterations = new() { VelocityIterations = 8, PositionIterations = 3, TOIVelocityIterations = 8, TOIPositionIterations = 20 };
    private float stepsOwed;
    private int collidersMade;

    public PhysicsWorld()
    {
        Native = new World(new NativeVector(0, -9.81f));
        Native.ContactManager.ContactFilter = static (a, b) => EdgeChain.Accepts(a, b.Shape is CircleShape) && EdgeChain.Accepts(b, a.Shape is CircleShape);
        Contacts = new ContactQueue(Native);
        Ground = Native.CreateBody();
    }

    public World Native { get; }

    /// <summary>A static body at the origin, for joints that hold on to the world itself.</summary>
    public NativeBody Ground { get; }

    public ContactQueue Contacts { get; }

    public LayerMatrix Layers { get; } = new();

    /// <summary>True while objects are being moved to where their bodies are, which must not count as the game moving them.</summary>
    public bool IsPosing { get; private set; }

    public CostMeter? Meter { get; set; }

    public CostMeter.Stretch InLibrary() => Meter is null ? default : Meter.Measure();

    public int NextSerial() => collidersMade++;

    public void Enlist(Body body) => bodies.Add(body);

    public void MarkStale(Body body) => staleBodies.Enqueue(body);

    public void MarkStale(Collider collider) => staleColliders.Enqueue(collider);

    public void MarkStale(Joint joint) => staleJoints.Enqueue(joint);

    /// <summary>Takes the steps that are due in this frame's game time.</summary>
    public void Advance(float timeScale)
    {
        stepsOwed += timeScale * StepsPerFrame;
        int steps = (int)stepsOwed;
        stepsOwed -= steps;

        for (int left = steps; left > 0; left--)
        {
            CatchUp();
            foreach (Body body in bodies)
                body.BeforeStep(left);

            using (InLibrary())
            {
                Native.Step(StepSeconds, ref iterations);
                Native.ClearForces();
            }

            if (left == 1 || Contacts.HasNews)
                PoseObjects();
            Contacts.Deliver();
        }
    }

    /// <summary>Tells the library what the game has changed since it last heard: bodies first, then what hangs on them.</summary>
    public void CatchUp()
    {
        while (staleBodies.TryDequeue(out Body? body))
            body.CatchUp();
        while (staleColliders.TryDequeue(out Collider? collider))
            Log.Contain(collider, static collider => collider.CatchUp());

        // A joint that still waits for one of its bodies queues itself again.
        for (int left = staleJoints.Count; left > 0; left--)
            staleJoints.Dequeue().CatchUp();
    }

    public Collider? ColliderAt(Vector2 point)
    {
        CatchUp();
        NativeVector native = point.ToNative();
        return (Collider?)FixturesNear(point).Find(fixture => !fixture.IsSensor && fixture.TestPoint(ref native))?.Tag;
    }

    public List<Fixture> FixturesNear(Vector2 point)
    {
        const float Reach = 0.02f;
        List<Fixture> found = [];
        Native.QueryAABB(
            fixture =>
            {
                found.Add(fixture);
                return true;
            },
            new AABB(point.ToNative(), Reach, Reach));
        return found;
    }

    private void PoseObjects()
    {
        IsPosing = true;
        foreach (Body body in bodies)
            body.MarkUnposed();
        foreach (Body body in bodies)
            body.PoseObject();
        IsPosing = false;
    }
}
