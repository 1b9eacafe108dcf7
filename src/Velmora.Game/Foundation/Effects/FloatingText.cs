using System.Globalization;

namespace Velmora.Game;

/// <summary>A text that rises and fades away.</summary>
public abstract class FloatingText : Component
{
    private static readonly Vector2 UpperAnchor = new(0.5f, 0.8f);

    /// <summary>Where a message goes while a pop-up or a lesson is up, whose title and close button lie where it would otherwise rise.</summary>
    private static readonly Vector2 LowerAnchor = new(0.5f, 0.22f);

    public required Label tweenText;
    public float moveDuration = 1;

    /// <summary>How far it rises, in canvas units.</summary>
    public float moveDiffY;

    public float fadeDuration = 1;

    /// <summary>The alpha it ends with.</summary>
    public float fadeTarget;

    private Tween? tweenPos;
    private Tween? tweenAlpha;

    /// <summary>Meant for the frame in which the text is created.</summary>
    public void SetDuration(float mDuration, float fDuration)
    {
        (moveDuration, fadeDuration) = (mDuration, fDuration);
        if (tweenAlpha is { IsPlaying: true })
            Float();
    }

    /// <summary>Whether a pop-up or a lesson card holds the top of the screen.</summary>
    public static bool IsTopTaken => PopUpBase.Topmost is not null || Scene.Find<TutorialUI>() is not null;

    internal static Vector2 MessageAnchor(bool anchorCenter) => anchorCenter ? Anchor.Centre : IsTopTaken ? LowerAnchor : UpperAnchor;

    /// <summary>Shows a translation key's text, or any other text as it is.</summary>
    internal void ShowMessage(string message, Vector2 anchor, Vector2 position)
    {
        Object.Box.AnchorAt(anchor);
        Object.LocalPosition = position;
        if (Get<LocalizedUI>() is { } localized)
            localized.RefreshText(message);
        else
            tweenText.Text = message;
    }

    /// <summary>Shows a signed number over a point of the world.</summary>
    internal void ShowNumber(int number, Vector2 worldPoint)
    {
        Object.Position = Camera.Main?.WorldToCanvas(worldPoint) ?? Vector2.Zero;
        tweenText.Text = number.ToString("+0;-0;''", CultureInfo.InvariantCulture);
    }

    internal void ShowHitPoints(int damage, Vector2 worldPoint)
    {
        ShowNumber(damage, worldPoint);
        if (damage > 0)
            tweenText.Tint = Rgba.Green;
    }

    protected void Float()
    {
        StopFloating();
        tweenPos = Animate.MoveLocalY(Object, Object.LocalPosition.Y + moveDiffY, moveDuration);
        // Easing in keeps the text readable for most of its short life.
        tweenAlpha = Animate.Fade(tweenText, fadeTarget, fadeDuration).Eased(Ease.In).Then(Faded);
    }

    protected void StopFloating()
    {
        tweenPos?.Stop();
        tweenAlpha?.Stop();
    }

    protected abstract void Faded();
}
