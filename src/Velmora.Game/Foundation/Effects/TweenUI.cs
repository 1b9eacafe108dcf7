namespace Velmora.Game;

/// <summary>A floating text that is destroyed once it has faded.</summary>
public sealed class TweenUI : FloatingText
{
    protected override void Start() => Float();

    protected override void Faded() => Object.DestroyNow();

    protected override void Destroyed() => TweenHelper.RemoveTweenFromList(Object);
}
