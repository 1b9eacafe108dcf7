/*
 * Keeps a target's value, bar and tick in step. SetCurrentValue redraws them and completes the
 * target once, and ResetTarget opens it again; subclasses override single steps.
 */
namespace Velmora.Game;

/// <summary>One target on the panel: how much of it is done, as figures and as a bar, with a tick when it is reached.</summary>
public abstract class GameTargetBaseUI : Component
{
    private const float PromotedScale = 1.2f;
    private const float PromoteSeconds = 0.25f;

    public Label? targetText;
    public SceneObject? tick;
    public Graphic? progressBar;
    public LevelTarget levelTarget = new();
    public int currentValue;
    public bool isCompleted;

    public virtual void SetCurrentValue(int value)
    {
        currentValue = value;
        targetText?.Text = FormattableString.Invariant($"{value} / {levelTarget.target}");
        // A target of zero shows a full bar and avoids a division by zero. Otherwise 3 of 4 fills
        // 0.75, and 6 of 4 stops at 1.
        progressBar?.Fill = levelTarget.target > 0 ? Math.Clamp((float)value / levelTarget.target, 0, 1) : 1;
        if (!isCompleted && CheckTarget())
            TargetCompleted();
    }

    /// <summary>
    /// Keeps an object of its own, because ApplyDifficultySegment overwrites the target in it.
    /// </summary>
    public virtual void SetLevelTarget(LevelTarget lt) => levelTarget = new LevelTarget(lt);

    public virtual bool CheckTarget() => currentValue >= levelTarget.target;

    public virtual void TargetCompleted()
    {
        tick?.Active = true;
        isCompleted = true;
    }

    public virtual void ResetTarget()
    {
        // Cleared before the value is set to 0, because a target of zero is completed again by
        // that very call.
        isCompleted = false;
        tick?.Active = false;
        SetCurrentValue(0);
    }

    public virtual void PromoteUI() =>
        Tween.Sequence(Object, Animate.Scale(Object, PromotedScale, PromoteSeconds), Animate.Scale(Object, 1, PromoteSeconds));

    public void ApplyDifficultySegment(int target)
    {
        levelTarget.target = target;
        ResetTarget();
    }

    protected override void Start()
    {
        if (targetText is null)
            Log.Error("TargetText can not be null");
    }
}
