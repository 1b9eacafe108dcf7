/*
 * Builds labels that rise while they fade, and registers each as a catalog template or a pool.
 * Message and Number make the label, Hanging, a tint or PopIn adjusts it, and Once or Pooled adds
 * the tween last. Templates get TweenUI and pools get TweenPoolableUI, so a new entry needs the
 * wrapper that matches where it is registered. The flying coin is the exception: a bare picture
 * without a tween.
 */
namespace Velmora.Content;

/// <summary>The messages and numbers that float up and fade, and the coin of the coin shower.</summary>
internal static class FloatingTexts
{
    /// <summary>Fits between a run's targets and its countdowns.</summary>
    private const float MessageWidth = 780;


    private const float NumberWidth = 200;
    /// <summary>
    /// Move and fade share one duration, so a two-second message climbs 30 units a second and a
    /// one-second number 60.
    /// </summary>
    private const float Rise = 60;
    private const float MessageSeconds = 2;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(OrvennPrefabConstants.PREFAB_TWEEN_MESSAGE, () => Once(Hanging(Message()), MessageSeconds));
        catalog.AddTemplate(OrvennPrefabConstants.PREFAB_TWEEN_COIN, () => Once(Number(Palette.Gold)));
        catalog.AddTemplate(VelmoraPrefabConstants.PREFAB_SHURIKEN_MESSAGE, () => Once(Message().Tinted(Tone.Stop.Face), MessageSeconds));
        catalog.AddTemplate(VelmoraPrefabConstants.PREFAB_COIN_FOR_ANIMATION, () => Ui.Coin(46).Named("FlyingCoin"));

        Pool.Define(Constants.POOL_TWEEN_MESSAGE, () => Pooled(Hanging(Message()), MessageSeconds));
        Pool.Define(Constants.POOL_TWEEN_COIN, () => Pooled(Number(Palette.Gold)));
        Pool.Define(Constants.POOL_TWEEN_HITPOINT, () => Pooled(Number(Tone.Stop.Face)));
        Pool.Define(Constants.POOL_TWEEN_MOTIVATION, () => Pooled(Message(64).Tinted(Palette.Gold).With(PopIn()), MessageSeconds));
    }

    /// <summary>
    /// Translated gives back the LocalizedUI, so .text returns to the label that the callers go on
    /// to tint and wrap.
    /// </summary>
    private static Label Message(float size = 36) => Ui.Caption("", size, MessageWidth, lines: 2).Named("Message").Translated("").text;

    /// <summary>Starts below the place it is given, so that it has faded before it rises into the top bar.</summary>
    private static Label Hanging(Label message)
    {
        message.Object.Box.Pivot = Anchor.Top;
        return message;
    }

    private static Label Number(Rgba colour) => Ui.Caption("", 36, NumberWidth).Named("Number").Tinted(colour);

    private static TweenScale PopIn() =>
        new() { usePunchScale = false, punchScale = 1, duration = 0.25f, prependDelay = 0, appendDelay = 0, playOnStart = false };

    private static SceneObject Once(Label label, float seconds = 1) =>
        label.With(new TweenUI { tweenText = label, moveDiffY = Rise, moveDuration = seconds, fadeDuration = seconds });

    private static SceneObject Pooled(Label label, float seconds = 1) =>
        label.With(new TweenPoolableUI { tweenText = label, moveDiffY = Rise, moveDuration = seconds, fadeDuration = seconds });
}
