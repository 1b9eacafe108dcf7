namespace Velmora.Game;

/// <summary>Tears its body's hinge, once and with a puff, when the body is flung about too fast.</summary>
public sealed class BreakJoint : Component
{
    private const float EffectSeconds = 1;

    /// <summary>A squared speed.</summary>
    public float velocityForBrake = 3000;

    /// <summary>Degrees a second, counter-clockwise. A clockwise spin never tears.</summary>
    public float angularVelocityForBrake = 2500;

    /// <summary>The resource path of the effect shown where the hinge was.</summary>
    public string? blood;

    private HingeJoint joint = null!;
    private Body rb = null!;

    protected override void Start() => (joint, rb) = (Require<HingeJoint>(), Require<Body>());

    protected override void Update()
    {
        if (joint.Enabled && (rb.Velocity.LengthSquared() > velocityForBrake || rb.AngularVelocity > angularVelocityForBrake))
            Tear();
    }

    private void Tear()
    {
        joint.Enabled = false;
        if (blood is not null)
        {
            SceneObject effect = Assets.Draft(blood);
            effect.Position = Object.ToWorld(joint.Anchor);
            effect.Spawn().DestroyAfter(EffectSeconds);
        }

        Get<HurtSound>()?.PlaySound();
    }
}
