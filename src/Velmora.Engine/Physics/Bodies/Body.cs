using nkast.Aether.Physics2D.Dynamics;
using NativeRail = nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint;

namespace Velmora.Engine;

/// <summary>
/// Puts its object under the rule of physics. It carries the colliders on its object and under it, down to the next body.
/// To teleport it, move its object: bodies under that object go along.
/// </summary>
public sealed class Body : Component
{
    /// <summary>A kinematic body moved further than this in one frame was teleported, not animated.</summary>
    private const float LongestGlide = 2;
    private const float PoseTolerance = 1e-4f;

    private readonly List<Joint> joints = [];
    private PhysicsWorld world = null!;
    private NativeRail? rail;
    private Body? carrier;
    private (Vector2 Position, float Rotation) agreedPose;
    private Vector2 force;
    private float torque;
    private bool isStale;
    private bool isMassStale;
    private bool isUnposed;

    public BodyKind Kind { get; set => Change(ref field, value); }

    public Freeze Freeze { get; set => Change(ref field, value); }

    public float Mass { get; set => Change(ref field, value); } = 1;

    /// <summary>Resistance to turning about the centre of mass. Null lets the colliders' shapes decide.</summary>
    public float? Inertia { get; set => Change(ref field, value); }

    /// <summary>In the body's own space. Null lets the colliders' shapes decide.</summary>
    public Vector2? CentreOfMass { get; set => Change(ref field, value); }

    public float AngularDamping { get; set => Change(ref field, value); } = 0.05f;

    public bool IgnoresGravity { get; set => Change(ref field, value); }

    /// <summary>Lets the body cost nothing while it lies still. Leave it off for anything with a motor.</summary>
    public bool CanSleep { get; set => Change(ref field, value); }

    public Vector2 Velocity
    {
        get => Native?.LinearVelocity.ToEngine() ?? Vector2.Zero;
        set => Native?.LinearVelocity = value.ToNative();
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(Native?.AngularVelocity ?? 0);
        set => Native?.AngularVelocity = float.DegreesToRadians(value);
    }

    /// <summary>The <see cref="Inertia"/> in effect, whether it was set or worked out.</summary>
    public float ActualInertia => Current() is { } native ? native.Inertia - native.Mass * native.LocalCenter.LengthSquared() : 0;

    /// <summary>The <see cref="CentreOfMass"/> in effect, whether it was set or worked out.</summary>
    public Vector2 ActualCentreOfMass => Current()?.LocalCenter.ToEngine() ?? Vector2.Zero;

    internal NativeBody? Native { get; private set; }

    /// <summary>An instant push, at a world point or else at the centre of mass.</summary>
    public void AddImpulse(Vector2 impulse, Vector2? at = null)
    {
        if (Current() is { } native)
            native.ApplyLinearImpulse(impulse.ToNative(), at?.ToNative() ?? native.WorldCenter);
    }

    /// <summary>A push that lasts through the next frame's steps, at a world point or else at the centre of mass.</summary>
    public void AddForce(Vector2 push, Vector2? at = null)
    {
        if (Native is null || GameTime.Scale == 0)
            return;

        force += push;
        Vector2 lever = at - Native.WorldCenter.ToEngine() ?? Vector2.Zero;
        torque += lever.X * push.Y - lever.Y * push.X;
    }

    /// <summary>A counter-clockwise twist that lasts through the next frame's steps.</summary>
    public void AddTorque(float twist) => torque += GameTime.Scale == 0 ? 0 : twist;

    internal void Hold(Joint joint) => joints.Add(joint);

    internal void Release(Joint joint) => joints.Remove(joint);

    /// <summary>The library works the mass out anew whenever a shape comes or goes, and ours has to be set again.</summary>
    internal void MarkMassStale() => isMassStale = true;

    internal override void Moved()
    {
        if (Native is null || isStale || world.IsPosing)
            return;

        isStale = true;
        world.MarkStale(this);
    }

    internal override void Rearranged() => carrier = Object.Parent?.FindInParents<Body>();

    /// <summary>Teleports the body if the game has moved its object.</summary>
    internal void CatchUp()
    {
        isStale = false;
        (Vector2 position, float rotation) = (Object.Position, Object.Rotation);
        float distance = Vector2.Distance(position, agreedPose.Position);
        if (Native is null || (distance < PoseTolerance && Math.Abs(rotation - agreedPose.Rotation) < PoseTolerance))
            return;

        agreedPose = (position, rotation);
        if (Kind == BodyKind.Kinematic && distance < LongestGlide)
            return;

        Native.SetTransform(position.ToNative(), float.DegreesToRadians(rotation));
        Native.Awake = true;
        LayRail();
    }

    internal void BeforeStep(int stepsLeft)
    {
        NativeBody native = Native!;
        if (native.BodyType == BodyType.Kinematic)
        {
            // Setting the position instead would sink the body into whatever stands on it.
            float seconds = stepsLeft * PhysicsWorld.StepSeconds;
            native.LinearVelocity = (agreedPose.Position.ToNative() - native.Position) / seconds;
            native.AngularVelocity = float.DegreesToRadians(Angles.Between(float.RadiansToDegrees(native.Rotation), agreedPose.Rotation)) / seconds;
        }
        else if (native.BodyType == BodyType.Dynamic)
        {
            ApplyMass(native);
            if (force != Vector2.Zero || torque != 0)
            {
                native.ApplyForce(force.ToNative(), native.WorldCenter);
                native.ApplyTorque(torque);
            }
        }

        if (stepsLeft == 1)
            (force, torque) = (Vector2.Zero, 0);
    }

    internal void MarkUnposed() => isUnposed = Native!.BodyType == BodyType.Dynamic || (carrier is not null && Kind != BodyKind.Kinematic);

    /// <summary>Moves the object to where the body is, after the body above it, since that one moves it too.</summary>
    internal void PoseObject()
    {
        if (!isUnposed || Native is null)
            return;

        isUnposed = false;
        carrier?.PoseObject();
        Object.Position = Native.Position.ToEngine();
        Object.Rotation = Angles.Between(0, float.RadiansToDegrees(Native.Rotation));
        agreedPose = (Object.Position, Object.Rotation);
    }

    protected internal override void Activated()
    {
        world = App.Current.World;
        agreedPose = (Object.Position, Object.Rotation);
        Native = world.Native.CreateBody(agreedPose.Position.ToNative(), float.DegreesToRadians(agreedPose.Rotation));
        Object.ReportsMoves = true;
        ApplySettings();
        world.Enlist(this);
        Object.ReportRearranged();
    }

    protected internal override void Deactivated()
    {
        while (joints is [.., Joint joint])
            joint.Rebuild();

        world.Native.Remove(Native);
        (Native, rail) = (null, null);
        (force, torque) = (Vector2.Zero, 0);
        Object.ReportRearranged();
    }

    private NativeBody? Current()
    {
        if (Native is null)
            return null;

        world.CatchUp();
        ApplyMass(Native);
        return Native;
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        ApplySettings();
    }

    private void ApplySettings()
    {
        if (Native is null)
            return;

        Native.BodyType = Kind switch
        {
            BodyKind.Dynamic when Freeze != Freeze.All => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        Native.AngularDamping = AngularDamping;
        Native.IgnoreGravity = IgnoresGravity;
        Native.SleepingAllowed = CanSleep;
        isMassStale = true;
        LayRail();
    }

    private void ApplyMass(NativeBody native)
    {
        if (!isMassStale || native.BodyType != BodyType.Dynamic)
            return;

        isMassStale = false;
        NativeVector velocity = native.LinearVelocity;
        native.ResetMassData();

        // The library measures inertia about the body's origin, and wants mass, centre and inertia set in that order.
        float inertiaPerMass = native.Inertia / native.Mass - native.LocalCenter.LengthSquared();
        NativeVector centre = CentreOfMass?.ToNative() ?? native.LocalCenter;
        native.Mass = Mass;
        native.LocalCenter = centre;
        native.Inertia = (Inertia ?? native.Mass * Math.Max(inertiaPerMass, 0.01f)) + native.Mass * centre.LengthSquared();
        native.LinearVelocity = velocity;
    }

    /// <summary>A springless vertical wheel joint holds x exactly, where zeroing the velocity would drift.</summary>
    private void LayRail()
    {
        if (rail is not null)
            world.Native.Remove(rail);

        rail = Freeze == Freeze.Horizontal ? new NativeRail(world.Ground, Native, Native!.Position, new NativeVector(0, 1), true) : null;
        if (rail is not null)
            world.Native.Add(rail);
    }
}
