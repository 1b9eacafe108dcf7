namespace Velmora.Game;

/// <summary>A green message that lingers, for something the player did well.</summary>
internal static class Praise
{
    private const float Seconds = 3;

    public static void Show(string text)
    {
        TweenUI message = TweenHelper.CreateTween(text, null, anchorCenter: false);
        message.tweenText.Tint = Rgba.Green;
        message.SetDuration(Seconds, Seconds);
    }
}
