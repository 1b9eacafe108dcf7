/*
 * Shows the value of one stat as text and as a sliding fill. The bar type has to be set before
 * SetCarInfo, since it decides the value, title, icon and colour. Without a car the value is 0.
 */
namespace Velmora.Game;

/// <summary>One stat of a car, as a bar that slides to its value.</summary>
public sealed class CarInfoBarUI : Component
{
    private const string IconFolder = "Sprites/Garage/";
    private const int MaxValue = 100;
    private const float FillSeconds = 0.5f;

    public required LocalizedUI title;
    public Label? progressLabel;
    public required Graphic progressImage;
    public Picture? icon;
    public bool enableColors = true;
    public CarInfoBarType barType;
    public CarInfo? carInfo;

    private Tween? filling;

    private Rgba BarColor => barType switch
    {
        CarInfoBarType.Power => Rgba.Bytes(255, 0, 0),
        CarInfoBarType.Speed => Rgba.Bytes(255, 255, 0),
        CarInfoBarType.FuelCapacity => Rgba.Bytes(255, 0, 200),
        _ => Rgba.Bytes(0, 255, 225),
    };

    public void SetCarInfo(CarInfo info)
    {
        carInfo = info;
        RefreshUI();
    }

    public void RefreshUI()
    {
        int value = carInfo?.GetCarInfoBarValue(barType) ?? 0;
        title.RefreshText(LocalizationConstants.UI_CARINFO_BASE + barType.ToString().ToLowerInvariant());
        icon?.Sprite = Sprite.Load(IconFolder + barType);
        progressLabel?.Text = $"{value} / {MaxValue}";
        progressImage.Tint = enableColors ? BarColor : Rgba.White;

        // Two running tweens would both write the fill, so the old one stops first.
        filling?.Stop();
        // The cast keeps the fraction: 45 of 100 gives 0.45, where whole numbers would give 0. A
        // value of 120 fills the bar completely, though the label still reads 120.
        filling = Animate.Value(Object, () => progressImage.Fill, fill => progressImage.Fill = fill, Math.Min(1, (float)value / MaxValue), FillSeconds);
    }
}
