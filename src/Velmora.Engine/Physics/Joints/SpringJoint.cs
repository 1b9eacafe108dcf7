using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Velmora.Engine;

/// <summary>A spring that pulls its two anchors to a set distance.</summary>
public sealed class SpringJoint : Joint
{
    public float Length { get; set => Change(ref field, value); } = 0.01f;

    /// <summary>Stiffness, in hertz.</summary>
    public float Frequency { get; set => Change(ref field, value); } = 3;

    public float DampingRatio { get; set => Change(ref field, value); } = 0.7f;

    private protected override NativeJoint Build(NativeBody own, NativeBody other, NativeVector anchor, NativeVector otherAnchor) =>
        new DistanceJoint(own, other, anchor, otherAnchor, false) { Length = Length, Frequency = Frequency, DampingRatio = DampingRatio };
}
