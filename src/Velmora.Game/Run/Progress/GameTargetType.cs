namespace Velmora.Game;

/// <summary>What a level can ask for besides reaching the finish. The level list holds these numbers.</summary>
public enum GameTargetType
{
    Straight = 0,
    CollectCoins = 1,
    Flip = 2,
    DrawLimit = 3,
    TimeLimit = 4,
}
