/*
 * Creates a bar for each stat type on start and passes every car it is given on to them.
 */
namespace Velmora.Game;

/// <summary>The name and the four stat bars of the car on show.</summary>
public sealed class CarInfoUI : Component
{
    public bool enableColors = true;
    public Label? carNameLabel;

    private readonly List<CarInfoBarUI> barList = [];
    private CarInfo? carInfo;

    public void SetCarInfo(CarInfo info)
    {
        carInfo = info;
        carNameLabel?.Text = info.Name;
        foreach (CarInfoBarUI bar in barList)
            bar.SetCarInfo(info);
    }

    protected override void Start()
    {
        foreach (CarInfoBarType type in Enum.GetValues<CarInfoBarType>())
        {
            // A stat for which the pool yields no bar is left out.
            if (OrvennUtilities.CreateUIPrefabWithPool(VelmoraConstants.POOL_CAR_INFO_BAR, Object)?.Get<CarInfoBarUI>() is not { } bar)
                continue;

            bar.barType = type;
            bar.enableColors = enableColors;
            barList.Add(bar);
        }

        // A car set before the bars existed reached only the name label, so it is passed on again
        // here.
        if (carInfo is not null)
            SetCarInfo(carInfo);
    }
}
