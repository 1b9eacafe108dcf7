namespace Velmora.Game;

/// <summary>The timing that the attention-seeking effects share.</summary>
internal static class Accent
{
    /// <summary>Plays the effect between two pauses, once or for ever.</summary>
    public static Tween Play(SceneObject target, float pauseBefore, Tween effect, float pauseAfter, bool loop) =>
        Tween.Sequence(target, Tween.Delay(target, Math.Max(pauseBefore, 0)), effect, Tween.Delay(target, Math.Max(pauseAfter, 0)))
            .Looped(loop ? Tween.Forever : 1);
}
