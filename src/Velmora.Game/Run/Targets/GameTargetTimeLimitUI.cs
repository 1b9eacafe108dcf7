/*
 * Shows a value that counts down, where the base class counts up. SetCurrentValue replaces the
 * base version entirely, so it neither fills the bar nor completes the target.
 */
using System.Globalization;

namespace Velmora.Game;

/// <summary>The seconds left, which turn red and throb near the end.</summary>
public sealed class GameTargetTimeLimitUI : GameTargetBaseUI
{
    private const int UrgentSeconds = 5;

    public int segmentIncreaseAmount;

    private Rgba originalColor;

    public override void SetCurrentValue(int value)
    {
        bool isUrgent = value <= UrgentSeconds;
        currentValue = value;
        targetText?.Text = value.ToString(CultureInfo.InvariantCulture);
        targetText?.Tint = isUrgent ? Rgba.Red : originalColor;
        if (isUrgent)
            PromoteUI();
    }

    public override bool CheckTarget() => currentValue == 0;

    public override void ResetTarget()
    {
        // The base class leaves the value at zero, so the full limit has to be put in afterwards.
        base.ResetTarget();
        SetCurrentValue(levelTarget.target);
    }

    public void ApplySegmentValue(int amount)
    {
        segmentIncreaseAmount = amount;
        levelTarget.target += amount;
    }

    /// <summary>
    /// Read at creation, before an urgent value can turn the text red.
    /// </summary>
    protected override void Created() => originalColor = targetText?.Tint ?? Rgba.White;
}
