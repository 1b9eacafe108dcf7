namespace Velmora.Game;

/// <summary>One demand of a level: coins or flips to reach, or ink or seconds not to exceed.</summary>
public sealed class LevelTarget
{
    public GameTargetType targetType;
    public int target;

    public LevelTarget()
    {
    }

    public LevelTarget(LevelTarget source)
    {
        targetType = source.targetType;
        target = source.target;
    }
}
