namespace Velmora.Game;

/// <summary>Lets the driver cry out when this part of him hits an obstacle hard.</summary>
public sealed class HurtSound : Component
{
    public required Sound[] hurtSounds;

    /// <summary>Compared with the square of the impact speed.</summary>
    public float hitVelocityForHurtSound = 100;

    /// <summary>On the parent, so that the parts under it share one voice.</summary>
    private Speaker AudioSource => field ??= (Object.Parent ?? Object).Get<Speaker>() ?? (Object.Parent ?? Object).Add<Speaker>();

    public void PlaySound()
    {
        // The cries are clips that a build may lack, and a driver without them hurts in silence.
        if (hurtSounds.Length == 0 || AudioSource.IsPlaying)
            return;

        AudioSource.Clip = hurtSounds[Dice.Range(0, hurtSounds.Length)];
        AudioSource.Play();
    }

    protected override void CollisionEntered(Collision collision)
    {
        if (collision.Other.HasTag(VelmoraConstants.TAG_OBSTACLE) && collision.RelativeVelocity.LengthSquared() > hitVelocityForHurtSound)
            PlaySound();
    }
}
