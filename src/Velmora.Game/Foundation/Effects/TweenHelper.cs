namespace Velmora.Game;

/// <summary>Shows floating messages and numbers, each made from a template and destroyed when it has faded.</summary>
public static class TweenHelper
{
    /// <summary>The floating texts that still exist.</summary>
    public static List<TweenUI> tweenList => App.Local<List<TweenUI>>();

    /// <summary>Shows a translation key or a plain text, in the centre of the screen or four fifths up.</summary>
    public static TweenUI CreateTween(string message, string? prefabName = null, bool anchorCenter = false) =>
        CreateTween(message, FloatingText.MessageAnchor(anchorCenter), prefabName);

    public static TweenUI CreateTween(string message, Vector2 anchor, string? prefabName = null) =>
        CreateCustomTween(message, prefabName ?? OrvennPrefabConstants.PREFAB_TWEEN_MESSAGE, anchor, parent: null);

    public static void CreateHitPointTween(string prefabName, int damage, Vector2 targetPos, SceneObject? parent = null)
    {
        if (damage != 0)
            Create(prefabName, parent).ShowHitPoints(damage, targetPos);
    }

    public static void CreateCoinTween(int value, Vector2 targetPos, SceneObject? parent = null) =>
        Create(OrvennPrefabConstants.PREFAB_TWEEN_COIN, parent).ShowNumber(value, targetPos);

    public static void DestroyAllTweens()
    {
        // Each one takes itself off the list as it goes.
        foreach (TweenUI tween in tweenList.ToArray())
            tween.Object.DestroyNow();
        tweenList.Clear();
    }

    public static void RemoveTweenFromList(SceneObject tweenGO) => tweenList.RemoveAll(tween => tween.Object == tweenGO);

    internal static TweenUI CreateCustomTween(string message, string prefabName, Vector2 anchor, SceneObject? parent)
    {
        TweenUI tween = Create(prefabName, parent);
        tween.ShowMessage(message, anchor, Vector2.Zero);
        return tween;
    }

    private static TweenUI Create(string prefabName, SceneObject? parent)
    {
        TweenUI tween = Assets.Spawn(prefabName, parent ?? Canvas.Main).Require<TweenUI>();
        tweenList.Add(tween);
        return tween;
    }
}
