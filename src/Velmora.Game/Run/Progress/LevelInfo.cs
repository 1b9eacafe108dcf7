/*
 * Describes a level by id, map, weather and targets, and finds a target by scanning targetList
 * from the front, so the first of two with the same type wins.
 */
namespace Velmora.Game;

/// <summary>One entry of the level list.</summary>
public sealed class LevelInfo
{
    public int levelId;
    public MapType mapType;
    public WeatherType weatherType;
    public List<LevelTarget> targetList = [];

    public bool HasLevelTarget(GameTargetType type) => GetLevelTarget(type) is not null;

    public LevelTarget? GetLevelTarget(GameTargetType type)
    {
        foreach (LevelTarget target in targetList)
        {
            if (target.targetType == type)
                return target;
        }

        return null;
    }
}
