namespace Velmora.Engine;

/// <summary>
/// A change spread over time. It plays from the moment it is made (see <see cref="Animate"/>), on game time and easing out
/// unless told otherwise. It rests while its target is inactive, and ends with it.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private readonly Action? begin;
    private readonly Action<float>? apply;
    private Action? onFinished;
    private Ease ease = Ease.Out;
    private int loops = 1;
    private bool isYoyo;
    private bool usesRealTime;
    private bool isPaused;
    private bool hasBegun;
    private int loop;
    private float elapsed;

    /// <param name="target">The object whose life the tween shares.</param>
    /// <param name="duration">Seconds of one loop.</param>
    /// <param name="begin">Reads the start value, when the tween first has an effect.</param>
    /// <param name="apply">Shows a progress from 0 to 1.</param>
    public Tween(SceneObject target, float duration, Action? begin, Action<float>? apply)
    {
        Target = target;
        Duration = duration;
        this.begin = begin;
        this.apply = apply;
        IsPlaying = !target.IsGone;
        if (!IsPlaying)
            return;

        (target.Tweens ??= []).Add(this);
        App.Current.Tweens.Add(this);
    }

    /// <summary>False once it has finished or was stopped.</summary>
    public bool IsPlaying { get; private set; }

    internal SceneObject Target { get; }

    internal float Duration { get; }

    internal float Progress { get; private set; }

    internal bool IsDue => IsPlaying && Target.IsActiveInScene;

    /// <summary>Makes room for this many tweens at once.</summary>
    public static void Reserve(int capacity) => App.Current.Tweens.Reserve(capacity);

    /// <summary>Does nothing for a while: a pause in a sequence, or a timer with <see cref="Then"/>.</summary>
    public static Tween Delay(SceneObject target, float seconds) => new(target, seconds, null, null);

    /// <summary>Plays the steps one after another. Loops and the kind of time are the sequence's, not the steps'.</summary>
    public static Tween Sequence(SceneObject target, params Tween[] steps) => new TweenSequence(target, steps).Eased(Ease.Linear);

    /// <summary>Stops every tween of this object where it is.</summary>
    public static void StopAll(SceneObject target)
    {
        while (target.Tweens is [.., Tween last])
            last.Stop();
    }

    public Tween Eased(Ease shape)
    {
        ease = shape;
        return this;
    }

    /// <summary>Plays it this many times, each from the beginning.</summary>
    public Tween Looped(int times = Forever)
    {
        loops = times;
        return this;
    }

    /// <summary>Plays it there and back; each way counts as one time.</summary>
    public Tween Yoyo(int times = Forever)
    {
        isYoyo = true;
        return Looped(times);
    }

    /// <summary>Keeps it playing while game time is stopped.</summary>
    public Tween InRealTime()
    {
        usesRealTime = true;
        return this;
    }

    /// <summary>Runs the action when the tween finishes, but not when it is stopped.</summary>
    public Tween Then(Action action)
    {
        onFinished += action;
        return this;
    }

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    public void Stop()
    {
        IsPlaying = false;
        Target.Tweens?.Remove(this);
    }

    internal static void AdvanceAll(App app)
    {
        foreach (Tween tween in app.Tweens)
            tween.Advance(GameTime.FrameSeconds * (tween.usesRealTime ? 1 : app.Time.FrameScale));
    }

    internal static void Wake(SceneObject target) => target.Tweens?.ForEach(static tween => App.Current.Tweens.Add(tween));

    internal void Show(float progress)
    {
        if (!hasBegun)
        {
            hasBegun = true;
            begin?.Invoke();
        }

        Progress = progress;
        Apply(ease.At(progress));
    }

    internal void Finish() => onFinished?.Invoke();

    private protected virtual void Apply(float eased) => apply?.Invoke(eased);

    private void Advance(float seconds)
    {
        if (isPaused || seconds == 0)
            return;

        try
        {
            elapsed += seconds;
            if (elapsed >= Duration - seconds / 100)
                EndLoop();
            else
                Show(Directed(elapsed / Duration));
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }

    private void EndLoop()
    {
        Show(Directed(1));
        elapsed = Math.Clamp(elapsed - Duration, 0, Duration);
        if (++loop == loops && IsPlaying)
        {
            Stop();
            Finish();
        }
    }

    private float Directed(float progress) => isYoyo && loop % 2 == 1 ? 1 - progress : progress;
}
