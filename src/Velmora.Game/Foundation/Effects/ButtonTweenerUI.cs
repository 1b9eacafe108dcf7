namespace Velmora.Game;

/// <summary>Makes a button breathe for its first minute or so.</summary>
public sealed class ButtonTweenerUI : Component
{
    private const int Breaths = 50;

    protected override void Start()
    {
        Button button = Require<Button>();
        Tween.Sequence(button, Animate.Scale(button, 1.05f, 0.4f), Animate.Scale(button, 0.95f, 0.8f), Animate.Scale(button, 1, 0.4f)).Looped(Breaths);
    }
}
