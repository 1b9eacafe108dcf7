/*
 * Created remembers the template's tint and durations, ResetInformation starts the float, and
 * PrepareForPool undoes what one use changed.
 */
namespace Velmora.Game;

/// <summary>A floating text that goes back to its pool once it has faded.</summary>
public sealed class TweenPoolableUI : FloatingText, IPoolable
{
    private Rgba initialColor;
    private (float Move, float Fade) initialDurations;

    public void ResetInformation()
    {
        // Needs the text already placed, because the rise is measured from its present position.
        Float();
        Get<TweenScale>()?.RestartTween();
    }

    public void PrepareForPool()
    {
        StopFloating();
        // The text may have turned green or faded.
        tweenText.Tint = initialColor;
        (moveDuration, fadeDuration) = initialDurations;
        TweenPoolableHelper.RemoveTweenFromList(Object);
    }

    protected override void Created()
    {
        initialColor = tweenText.Tint;
        initialDurations = (moveDuration, fadeDuration);
    }

    protected override void Faded() => Pool.Return(Object);
}
