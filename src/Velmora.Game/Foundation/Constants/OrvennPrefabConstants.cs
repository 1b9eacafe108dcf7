namespace Velmora.Game;

/// <summary>Resource paths of the floating texts.</summary>
public static class OrvennPrefabConstants
{
    public const string PREFAB_TWEEN_MESSAGE = "Prefabs/TweenMessage";
    public const string PREFAB_TWEEN_COIN = "Prefabs/CoinPointTween";
}
