namespace Velmora.Game;

/// <summary>Tells the player why the pen does not write, without nagging.</summary>
internal sealed class DrawingWarnings
{
    private const float QuietSeconds = 5;

    private double quietUntil;

    /// <summary>A stroke was split: a hint, given once in a player's life.</summary>
    public static void ShowMaxLineTween()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_DRAW_LINE_MAX);
        if (DataManager.Common.isMaxLineTweenShowed)
            return;

        DataManager.Common.isMaxLineTweenShowed = true;
        TweenHelper.CreateTween(LocalizationConstants.UI_TWEEN_MULTIPLEDRAW);
    }

    public void ShowDrawLimitTween() => Show(LocalizationConstants.UI_TWEEN_DRAW_LIMIT_REACHED);

    public void ShowBlockerTween() => Show(LocalizationConstants.UI_TWEEN_DRAWBLOCKER);

    public void Rearm() => quietUntil = 0;

    private void Show(string key)
    {
        if (GameTime.Now < quietUntil)
            return;

        quietUntil = GameTime.Now + QuietSeconds;
        TweenHelper.CreateTween(key);
    }
}
