using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Velmora.Engine;

/// <summary>A pin that two bodies turn about.</summary>
public sealed class HingeJoint : Joint
{
    private const float SpringDampingRatio = 0.45f;

    /// <summary>How far this body may turn against the other, in degrees from the angle between them when the joint took hold.</summary>
    public (float Min, float Max)? Limits { get; set => Change(ref field, value); }

    /// <summary>The torque it takes to turn the hinge at all, which keeps a limb from flailing.</summary>
    public float Friction { get; set => Change(ref field, value); }

    /// <summary>In hertz, how fast this body by itself would sway back to the angle it took hold at. 0 is no spring; keep it under 5.</summary>
    public float SpringFrequency { get; set; }

    protected internal override void Update()
    {
        if (SpringFrequency == 0 || Native is not RevoluteJoint joint)
            return;

        NativeBody own = joint.BodyB;
        float inertiaAboutPin = own.Inertia + own.Mass * ((joint.LocalAnchorB - own.LocalCenter).LengthSquared() - own.LocalCenter.LengthSquared());
        float rate = MathF.Tau * SpringFrequency;
        float twist = -inertiaAboutPin * rate * (rate * joint.JointAngle + 2 * SpringDampingRatio * joint.JointSpeed);
        Require<Body>().AddTorque(twist);
        Connected!.AddTorque(-twist);
    }

    private protected override NativeJoint Build(NativeBody own, NativeBody other, NativeVector anchor, NativeVector otherAnchor)
    {
        var joint = new RevoluteJoint(other, own, otherAnchor, anchor, false) { MotorEnabled = Friction > 0, MaxMotorTorque = Friction };
        if (Limits is var (min, max))
        {
            joint.SetLimits(float.DegreesToRadians(min), float.DegreesToRadians(max));
            joint.LimitEnabled = true;
        }

        return joint;
    }
}
