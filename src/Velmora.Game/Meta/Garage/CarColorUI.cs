/*
 * Shows one paint and applies it to the car's colour changers when chosen. The panel fills in the
 * fields after taking a swatch from the pool and then calls RefreshUI. Clicks and the panel's own
 * preselection share ColorSelected, but only a click is logged. PrepareForPool drops what ties the
 * swatch to the last car and panel.
 */
namespace Velmora.Game;

/// <summary>One swatch of the paint panel. Choosing it repaints the car on show at once.</summary>
public sealed class CarColorUI : Component, IPoolable
{
    private const float PopInSwell = 0.1f;
    private const float PopInSeconds = 0.5f;

    public required Picture colorThumbnail;
    public required Graphic tickImage;

    /// <summary>The look of each <see cref="ColorType"/>, by its number.</summary>
    public List<ColorWithImage> colorList = [];

    public CarInfo? carInfo;
    public CarColorInfo carColorInfo = new();
    public List<ColourShift>? colorChangerList;
    public CarColorSelectionUI? selectionUI;

    private Tween? sequence;

    /// <param name="duration">The seconds to wait before popping in.</param>
    public void RefreshUI(float duration)
    {
        SetColor();
        sequence = Tween.Sequence(Object, Tween.Delay(Object, duration), Animate.PunchScale(Object, PopInSwell, PopInSeconds, vibrato: 0));
    }

    public void ColorSelectButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_CAR_COLOR_SELECTED + carInfo?.Id, ("Color", carColorInfo.ColorType.ToString()));
        ColorSelected();
    }

    public void ColorSelected()
    {
        if (colorChangerList is null)
            return;

        // This moves the tick and records the choice in the panel; the call at the end still sets
        // the tick when there is no panel.
        selectionUI?.DeselectAllButtons(this);
        carColorInfo.ColorInfo?.ApplyTo(colorChangerList);

        SetSelected(true);
    }

    public void SetSelected(bool isSelected) => tickImage.Object.Active = isSelected;

    public void ResetInformation() { }

    public void PrepareForPool()
    {
        // Otherwise a pending pop-in could go on scaling a swatch that is already back in the
        // pool.
        sequence?.Stop();
        colorChangerList?.Clear();
        selectionUI = null;
    }

    private void SetColor()
    {
        // The enum's number is the index, so value 2 takes the third look. A number outside the
        // list leaves the picture unchanged.
        if (colorList.ElementAtOrDefault((int)carColorInfo.ColorType) is { } look)
            (colorThumbnail.Sprite, colorThumbnail.Tint) = look;
    }
}
