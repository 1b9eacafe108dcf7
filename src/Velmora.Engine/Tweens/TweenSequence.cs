namespace Velmora.Engine;

/// <summary>Tweens played one after another as a single tween.</summary>
internal sealed class TweenSequence : Tween
{
    private readonly Tween[] steps;

    public TweenSequence(SceneObject target, Tween[] steps)
        : base(target, steps.Sum(step => step.Duration), null, null)
    {
        this.steps = steps;

        // From here on the sequence drives them.
        foreach (Tween step in steps)
            step.Stop();
    }

    private protected override void Apply(float eased)
    {
        // Steps that now lie ahead are rewound last to first, so that the earliest start value is the one that stays.
        for (int i = steps.Length - 1; i >= 0; i--)
        {
            if (steps[i].Progress > 0 && ProgressOf(i, eased) <= 0)
                steps[i].Show(0);
        }

        // A step may stop the sequence. One that is itself a step counts as stopped all along.
        bool wasPlaying = IsPlaying;
        for (int i = 0; i < steps.Length && IsPlaying == wasPlaying && !Target.IsGone; i++)
        {
            float progress = Math.Clamp(ProgressOf(i, eased), 0, 1);
            if (progress == steps[i].Progress || steps[i].Target.IsGone)
                continue;

            steps[i].Show(progress);
            if (progress == 1)
                steps[i].Finish();
        }
    }

    private float ProgressOf(int step, float whole)
    {
        if (whole >= 1)
            return 1;

        float into = whole * Duration;
        for (int i = 0; i < step; i++)
            into -= steps[i].Duration;
        return steps[step].Duration > 0 ? into / steps[step].Duration : Math.Sign(into);
    }
}
