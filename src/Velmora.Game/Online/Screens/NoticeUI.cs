namespace Velmora.Game;

/// <summary>A line that drops in at the top of the screen, or rises from the bottom over a pop-up, and leaves by itself, also while game time stands still.</summary>
public sealed class NoticeUI : Component
{
    private const float SlideSeconds = 0.25f;
    private const float StaySeconds = 2.5f;

    public required LocalizedUI text;

    public void Show(string key)
    {
        text.RefreshText(key);

        // Over a pop-up it rises from the bottom instead, so that it leaves the pop-up's title and close button be.
        bool isFromBelow = FloatingText.IsTopTaken;
        if (isFromBelow)
        {
            Object.Box.AnchorAt(Anchor.Bottom);
            Object.Box.Pivot = Anchor.Bottom;
        }

        float shownY = isFromBelow ? -Object.LocalPosition.Y : Object.LocalPosition.Y;
        float hiddenY = (isFromBelow ? -2 : 2) * Object.Box.Size.Y;
        Object.LocalPosition = Object.LocalPosition with { Y = hiddenY };
        Tween.Sequence(
            this,
            Animate.MoveLocalY(this, shownY, SlideSeconds),
            Tween.Delay(this, StaySeconds),
            Animate.MoveLocalY(this, hiddenY, SlideSeconds)).InRealTime().Then(Object.Destroy);
    }
}
