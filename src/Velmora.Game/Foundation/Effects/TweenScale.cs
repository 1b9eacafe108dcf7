namespace Velmora.Game;

/// <summary>Draws the eye by punching its object's scale, or by growing it to a given scale.</summary>
public sealed class TweenScale : Component
{
    /// <summary>The size of the punch; without <see cref="usePunchScale"/>, the scale to reach.</summary>
    public float punchScale = 0.2f;

    public float duration = 1;
    public float appendDelay = 3;
    public float prependDelay = 3;
    public bool isLoop;
    public bool playOnStart = true;
    public bool setInitialScaleToZero;
    public bool usePunchScale = true;
    private Tween? sequence;

    public void RestartTween()
    {
        sequence?.Stop();
        ShrinkIfAsked();
        Tween effect = usePunchScale ? Animate.PunchScale(Object, punchScale, duration) : Animate.Scale(Object, punchScale, duration);
        sequence = Accent.Play(Object, prependDelay, effect, appendDelay, isLoop);
    }

    public void PlayOnce()
    {
        Tween.StopAll(Object);
        Object.LocalScale = Vector2.One;
        Animate.PunchScale(Object, punchScale, duration);
    }

    protected override void Created() => ShrinkIfAsked();

    protected override void Start()
    {
        if (playOnStart)
            RestartTween();
    }

    private void ShrinkIfAsked()
    {
        if (setInitialScaleToZero)
            Object.LocalScale = Vector2.Zero;
    }
}
