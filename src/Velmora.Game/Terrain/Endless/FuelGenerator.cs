/*
 * Places a fuel pack between two points and, when it starts, fills its slots with pooled cans that
 * carry the pack's fuel value. GenerateFuelPack has to run before Start, because Start copies
 * fuelValue into the cans. The cans stay in fuelList until they are collected or the pack is
 * reset, and both ways hand them back to the pool.
 */
namespace Velmora.Game;

/// <summary>A fuel pack of the endless course: fills its slots with pooled cans when it starts.</summary>
public sealed class FuelGenerator : Component, IPoolable
{
    private static readonly Vector2 Scatter = new(10, 4);

    public int fuelValue;
    public List<SceneObject> slotList = [];
    private readonly List<SceneObject> fuelList = [];

    public void GenerateFuelPack(Vector2 startPosition, Vector2 endPosition, int itemValue)
    {
        // End points at X 0 and 50 give a middle of 25, so the pack lands between 15 and 35; their
        // heights play no part.
        float x = (startPosition.X + endPosition.X) / 2 + Dice.Range(-Scatter.X, Scatter.X);
        Object.Position = new Vector2(x, Dice.Range(-Scatter.Y, Scatter.Y));
        Object.Depth = Depths.PickUps;
        fuelValue = itemValue;
    }

    public void DestroyFuel(SceneObject fuelGO)
    {
        fuelList.Remove(fuelGO);
        Pool.Return(fuelGO);
    }

    public void ResetFuelGenerator() => CourseItems.RemoveAll(fuelList, can => Pool.Return(can));

    public void ResetInformation()
    {
    }

    public void PrepareForPool() => ResetFuelGenerator();

    protected override void Start()
    {
        foreach (SceneObject slot in slotList)
        {
            // If the pool yields no can, filling ends here and the remaining slots stay empty.
            if (Pool.Take(VelmoraConstants.POOL_FUEL, slot)?.Require<InventoryItemController>() is not { } can)
                return;

            can.itemValue = fuelValue;
            can.onCollect = DestroyFuel;
            can.ResetInformation();
            can.StartTween();
            fuelList.Add(can);
        }
    }
}
