/*
 * Rebuilds its swatches from the pool whenever the garage shows an owned car with at least two
 * paints, and hides itself otherwise. After building, it selects one swatch on the player's
 * behalf, which also paints the car. A chosen swatch reports back through DeselectAllButtons, and
 * the garage reads carColorUI when the player drives off to store the paint.
 */
namespace Velmora.Game;

/// <summary>The paint panel: a swatch for each paint of an owned car.</summary>
public sealed class CarColorSelectionUI : Component
{
    private const float PopInStepSeconds = 0.1f;
    private const float HeaderHeight = 81;

    public required GridLayout grid;
    public Graphic? background;

    /// <summary>The selected swatch, if any.</summary>
    public CarColorUI? carColorUI;

    private readonly List<CarColorUI> colorSelectionButtonList = [];

    public void RefreshColorDetails(CarInfo cInfo, SceneObject carGO)
    {
        Object.Active = CarManager.Instance.IsCarUnlocked(cInfo.Id);
        if (!Object.Active)
            return;

        colorSelectionButtonList.ForEach(swatch => Pool.Return(swatch));
        colorSelectionButtonList.Clear();
        // Cleared before the early return below, so that a car with a single paint is not stored
        // with the previous car's swatch.
        carColorUI = null;
        if (cInfo.ColorList is not { Count: > 1 } colorList)
        {
            Object.Active = false;
            return;
        }

        for (int i = 0; i < colorList.Count; i++)
            CreateColorButton(cInfo, colorList[i], carGO, i + 1);
        // This searches the swatches just made, so it has to follow the loop.
        FindPreselected(cInfo)?.ColorSelected();

        // One cell and one gap per paint, plus half a cell and the header. Four paints with cells
        // 100 high and gaps of 10 give 450 + 40 + 81 = 571.
        if (background?.Object.Box is { } box)
            box.Size = box.Size with { Y = grid.CellSize.Y * (colorList.Count + 0.5f) + grid.Spacing.Y * colorList.Count + HeaderHeight };
    }

    public void DeselectAllButtons(CarColorUI selectedColor)
    {
        carColorUI = selectedColor;
        foreach (CarColorUI swatch in colorSelectionButtonList)
            swatch.SetSelected(swatch == selectedColor);
    }

    /// <summary>
    /// The stored paint counts only for the stored car; any other car starts with its first swatch.
    /// A stored paint that is no longer listed gives null, and nothing is selected.
    /// </summary>
    private CarColorUI? FindPreselected(CarInfo car) =>
        CarManager.Instance.activeCarInfo is { colorInfo: { } stored } choice && choice.activeCarId == car.Id
            ? colorSelectionButtonList.Find(swatch => swatch.carColorInfo.ColorType == stored.ColorType)
            : colorSelectionButtonList.FirstOrDefault();

    private void CreateColorButton(CarInfo car, CarColorInfo carColor, SceneObject carGO, int carColorIndex)
    {
        if (OrvennUtilities.CreateUIPrefabWithPool(VelmoraConstants.POOL_CAR_COLOR_BUTTON, grid)?.Get<CarColorUI>() is not { } swatch)
            return;

        swatch.carInfo = car;
        swatch.carColorInfo = carColor;
        // Looked up for each swatch, because PrepareForPool clears the list; a shared one would be
        // emptied for all of them.
        swatch.colorChangerList = carGO.FindAllInChildren<ColourShift>();
        swatch.selectionUI = this;
        swatch.SetSelected(false);
        // The wait grows by 0.1 seconds per swatch, so the third pops in after 0.3.
        swatch.RefreshUI(carColorIndex * PopInStepSeconds);
        colorSelectionButtonList.Add(swatch);
    }
}
