/*
 * Looks up the scene's name when created and switches the bar's items to match. A scene without an
 * entry leaves them as they were set up.
 */
using static Velmora.Game.ScoreboardMenuType;

namespace Velmora.Game;

/// <summary>The top bar, which shows each scene the items it has use for.</summary>
public sealed class ScoreboardController : Component
{
    /// <summary>In the order of <see cref="ScoreboardMenuType"/>.</summary>
    public List<SceneObject> scoreboardItemList = [];

    private readonly Dictionary<string, ScoreboardMenuType[]> sceneMenuDict = new()
    {
        [VelmoraConstants.SCENE_CAR_SELECTION] = [Coin, ScoreboardMenuType.Sound, Settings],
        [VelmoraConstants.SCENE_MAP_SELECTION] = [Coin, ScoreboardMenuType.Sound, Settings],
        [VelmoraConstants.SCENE_GAME] = [Coin, Fuel, Distance, ScoreboardMenuType.Sound, Settings],
    };

    public void EnableMenuItems(params ScoreboardMenuType[] items)
    {
        // The list position is read as the enum value, so position 3 is Sound; reordering either
        // side alone would switch the wrong items. Items not named are hidden, and an empty call
        // hides the whole list.
        foreach ((int index, SceneObject item) in scoreboardItemList.Index())
            item.Active = items.Contains((ScoreboardMenuType)index);
    }

    protected override void Created()
    {
        if (sceneMenuDict.TryGetValue(Scene.Name, out ScoreboardMenuType[]? items))
            EnableMenuItems(items);
    }
}
