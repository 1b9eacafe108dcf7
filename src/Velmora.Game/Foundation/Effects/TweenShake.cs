/*
 * Start plays a shake between two pauses, looped if asked, and keeps that sequence for pausing and
 * resuming; PlayOnce shakes apart from it.
 */
namespace Velmora.Game;

/// <summary>Draws the eye by shaking its object now and then.</summary>
public sealed class TweenShake : Component
{
    public float duration = 0.5f;
    public float prependDelay;
    public float appendDelay = 3;
    public bool isLoop = true;
    public int strength = 10;
    public bool playOnStart = true;
    private Tween? sequence;

    public void PlayOnce() => Shake();

    /// <summary>
    /// Does nothing if playOnStart was false, as only Start sets the sequence.
    /// </summary>
    public void PauseTween() => sequence?.Pause();

    public void ResumeTween() => sequence?.Resume();

    protected override void Start()
    {
        if (playOnStart)
            sequence = Accent.Play(Object, prependDelay, Shake(), appendDelay, isLoop);
    }

    private Tween Shake() => Animate.Shake(Object, strength, duration);
}
