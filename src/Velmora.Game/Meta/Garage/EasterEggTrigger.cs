/*
 * Waits for the car to touch the trigger, plays the egg's animation and then opens the reward
 * pop-up. The lasting record is written by that pop-up's button, so leaving before then lets the
 * egg be found again.
 */
namespace Velmora.Game;

/// <summary>The garage's secret, found once by jumping the car into it.</summary>
public sealed class EasterEggTrigger : Component
{
    private const float RevealDelaySeconds = 1;

    /// <summary>What the player jumps for; it is gone once found.</summary>
    public SceneObject? egg;

    private bool isTriggered;

    protected override void Start()
    {
        isTriggered = DataManager.Common.isEasterEggTriggered;
        egg?.Active = !isTriggered;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (isTriggered || !other.HasTag(VelmoraConstants.TAG_CAR))
            return;

        // Set before the delay, so that touching it again meanwhile cannot open a second pop-up.
        isTriggered = true;
        Run(Reveal());
    }

    private IEnumerator<Wait> Reveal()
    {
        AudioManager.Instance.PlayAudioEffect(AudioConstants.AUDIO_KEY_EFFECT_STAR_COLLECT);
        // Half a second to swell to 2.5 and half to shrink to nothing, which together fill the
        // wait below.
        if (egg is not null)
            Tween.Sequence(egg, Animate.Scale(egg, 2.5f, RevealDelaySeconds / 2).Eased(Ease.Overshoot), Animate.Scale(egg, 0, RevealDelaySeconds / 2));

        yield return Wait.Seconds(RevealDelaySeconds);
        OrvennUtilities.CreatePopUp(VelmoraPrefabConstants.POPUP_EASTER_EGG);
    }
}
