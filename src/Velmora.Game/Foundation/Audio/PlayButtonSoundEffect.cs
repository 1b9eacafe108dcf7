namespace Velmora.Game;

/// <summary>Gives the button on its object the click sound.</summary>
public sealed class PlayButtonSoundEffect : Component
{
    protected override void Created() => Get<Button>()?.Clicked += Click;

    private static void Click()
    {
        if (AudioManager.IsManagerReady())
            AudioManager.Instance.buttonEffect.Play();
    }
}
