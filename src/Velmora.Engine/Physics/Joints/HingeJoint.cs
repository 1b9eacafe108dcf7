using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Velmora.Engine;

/// <summary>A pin that two bodies turn about.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>The share of its angle that a stiff hinge closes in a second, at most.</summary>
    private const float ReturnRate = 14;

    /// <summary>How far this body may turn against the other, in degrees from the angle between them when the joint took hold.</summary>
    public (float Min, float Max)? Limits { get; set => Change(ref field, value); }

    /// <summary>The torque it takes to turn the hinge at all, which keeps a limb from flailing.</summary>
    public float Friction { get; set => Change(ref field, value); }

    /// <summary>The torque for each degree it is turned, with which it draws back to the angle it took hold at.</summary>
    public float Stiffness { get; set => Change(ref field, value); }

    /// <summary>The spring is a motor aimed at the rest angle: unlike a plain torque, that stays steady on the lightest bodies.</summary>
    protected internal override void Update()
    {
        if (Stiffness == 0 || Native is not RevoluteJoint joint)
            return;

        joint.MotorSpeed = -joint.JointAngle * ReturnRate;
        joint.MaxMotorTorque = Friction + Stiffness * Math.Abs(float.RadiansToDegrees(joint.JointAngle));
    }

    private protected override NativeJoint Build(NativeBody own, NativeBody other, NativeVector anchor, NativeVector otherAnchor)
    {
        var joint = new RevoluteJoint(other, own, otherAnchor, anchor, false) { MotorEnabled = Friction > 0 || Stiffness > 0, MaxMotorTorque = Friction };
        if (Limits is var (min, max))
        {
            joint.SetLimits(float.DegreesToRadians(min), float.DegreesToRadians(max));
            joint.LimitEnabled = true;
        }

        return joint;
    }
}
