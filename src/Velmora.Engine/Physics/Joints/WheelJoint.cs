using NativeWheelJoint = nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint;

namespace Velmora.Engine;

/// <summary>An axle on a spring, with a motor. It goes on the chassis, and <see cref="Joint.Connected"/> is the wheel.</summary>
public sealed class WheelJoint : Joint
{
    public Suspension Suspension { get; set => Change(ref field, value); } = new(DampingRatio: 0.7f, Frequency: 6);

    public bool IsMotorOn { get; set => Drive(ref field, value); }

    /// <summary>Degrees a second. Negative is clockwise, which drives to the right.</summary>
    public float MotorSpeed { get; set => Drive(ref field, value); }

    public float MaxMotorTorque { get; set => Drive(ref field, value); }

    private protected override NativeJoint Build(NativeBody own, NativeBody other, NativeVector anchor, NativeVector otherAnchor)
    {
        // The library takes the axis in world space, at the chassis's present angle.
        NativeVector axis = own.GetWorldVector(Angles.Direction(Suspension.Angle).ToNative());
        var joint = new NativeWheelJoint(own, other, other.Position, axis, true)
        {
            LocalAnchorA = anchor,
            LocalAnchorB = otherAnchor,
            Frequency = Suspension.Frequency,
            DampingRatio = Suspension.DampingRatio,
        };
        ApplyMotor(joint);
        return joint;
    }

    private void Drive<T>(ref T setting, T value)
    {
        setting = value;
        if (Native is NativeWheelJoint joint)
            ApplyMotor(joint);
    }

    private void ApplyMotor(NativeWheelJoint joint)
    {
        joint.MotorEnabled = IsMotorOn;
        joint.MotorSpeed = float.DegreesToRadians(MotorSpeed);
        joint.MaxMotorTorque = MaxMotorTorque;
    }
}
