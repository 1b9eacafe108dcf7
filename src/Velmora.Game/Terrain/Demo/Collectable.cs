/*
 * Once a collider tagged as the player enters, switches its own collider off before fading, so
 * that the fade is not begun again by a second touch.
 */
namespace KelvaneGenerator;

/// <summary>Fades away when the demo car touches it.</summary>
public sealed class Collectable : Component
{
    public const string PlayerTag = "Player";

    private const float FadePerSecond = 5;

    protected override void TriggerEntered(Collider other)
    {
        if (!other.HasTag(PlayerTag))
            return;

        Require<Collider>().Enabled = false;
        // Dividing the alpha by the rate keeps the pace the same for any tint: alpha 1 takes 0.2
        // seconds, alpha 0.5 takes 0.1.
        if (Get<SpriteView>() is { } sprite)
            Animate.Fade(sprite, 0, sprite.Tint.A / FadePerSecond).Eased(Ease.Linear).Then(Object.DestroyNow);
        else
            Object.DestroyNow();
    }
}
