/*
 * Takes blades from a pool, places them along the course and returns them once passed or on a
 * reset. The list must stay in course order, since passed blades are sought from its front.
 */
namespace Velmora.Game;

/// <summary>Places the spinning blades of the endless course.</summary>
public sealed class DangerousItemGenerator : Component
{
    private const float ShareOfTheWay = 0.2f;

    private readonly List<ShurikenController> shurikenList = [];

    public void GenerateDangerousItem(Vector2 startPosition, Vector2 endPosition, int itemIndex)
    {
        if (Pool.Take(VelmoraConstants.POOL_SHURIKEN, Object)?.Require<ShurikenController>() is not { } blade)
            return;

        // A fifth of the way along: between x = 10 and x = 30 the blade stands at 14.
        blade.Object.Position = new Vector2(float.Lerp(startPosition.X, endPosition.X, ShareOfTheWay), Dice.Range(-CourseItems.Spread, CourseItems.Spread));
        blade.Object.Depth = Depths.PickUps;
        blade.onCollect = DestroyShuriken;
        blade.itemIndex = itemIndex;
        blade.ResetInformation();
        shurikenList.Add(blade);
    }

    /// <summary>
    /// Only forgets the blade, without returning it to the pool; each blade gets this method as its
    /// collect callback.
    /// </summary>
    public void DestroyShuriken(SceneObject shurikenGO) => shurikenList.Remove(shurikenGO.Require<ShurikenController>());

    public void ResetDangerousItemGenertor() => CourseItems.RemoveAll(shurikenList, CourseItems.ToPool);

    internal void ReturnPassedBlades() => CourseItems.RemovePassed(shurikenList, CourseItems.ToPool);
}
