namespace Velmora.Game;

/// <summary>Shows floating messages and numbers that come from pools, for those that appear all the time.</summary>
public static class TweenPoolableHelper
{
    private const float MotivationStartScale = 0.2f;

    /// <summary>The floating texts that are out of their pools.</summary>
    public static List<TweenPoolableUI> tweenList => App.Local<List<TweenPoolableUI>>();

    /// <summary>Shows a translation key or a plain text, in the centre of the screen or four fifths up.</summary>
    public static TweenPoolableUI CreateTween(string message, string? poolName = null, bool anchorCenter = false) =>
        CreateTween(message, FloatingText.MessageAnchor(anchorCenter), poolName);

    public static TweenPoolableUI CreateTween(string message, Vector2 anchor, string? poolName = null) =>
        CreateCustomTween(message, poolName, anchor, Vector2.Zero, parent: null);

    /// <summary>Shows the message at a position from the lower left corner of the canvas.</summary>
    public static TweenPoolableUI CreateTween(string message, Vector3 position, string? poolName = null) =>
        CreateCustomTween(message, poolName, Anchor.BottomLeft, new Vector2(position.X, position.Y), parent: null);

    public static void CreateHitPointTween(int damage, Vector2 targetPos, SceneObject? parent = null)
    {
        if (damage == 0)
            return;

        TweenPoolableUI tween = Take(Constants.POOL_TWEEN_HITPOINT, parent);
        tween.ShowHitPoints(damage, targetPos);
        tween.ResetInformation();
    }

    public static void CreateCoinTween(int value, Vector2 targetPos, SceneObject? parent = null)
    {
        TweenPoolableUI tween = Take(Constants.POOL_TWEEN_COIN, parent);
        tween.ShowNumber(value, targetPos);
        tween.ResetInformation();
    }

    public static void CreateMotivationTween(string message, Vector2 anchor) =>
        CreateTween(message, anchor, Constants.POOL_TWEEN_MOTIVATION).Object.LocalScale = new Vector2(MotivationStartScale);

    public static void DestroyAllTweens()
    {
        // Each one takes itself off the list as it goes.
        foreach (TweenPoolableUI tween in tweenList.ToArray())
            Pool.Return(tween);
        tweenList.Clear();
    }

    public static void RemoveTweenFromList(SceneObject tweenGO) => tweenList.RemoveAll(tween => tween.Object == tweenGO);

    internal static TweenPoolableUI CreateCustomTween(string message, string? poolName, Vector2 anchor, Vector2 position, SceneObject? parent)
    {
        TweenPoolableUI tween = Take(poolName ?? Constants.POOL_TWEEN_MESSAGE, parent);
        tween.ShowMessage(message, anchor, position);
        tween.ResetInformation();
        return tween;
    }

    private static TweenPoolableUI Take(string poolName, SceneObject? parent)
    {
        SceneObject taken = Utilities.CreateUIPrefabWithPool(poolName, parent ?? Canvas.Main) ?? throw new InvalidOperationException($"The pool \"{poolName}\" has run out.");
        TweenPoolableUI tween = taken.Require<TweenPoolableUI>();
        tweenList.Add(tween);
        return tween;
    }
}
