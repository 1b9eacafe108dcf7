namespace Velmora.Game;

/// <summary>Flies a shower of coins across the screen. It runs on real time, because pop-ups wait for it while they hold the game.</summary>
public sealed class CoinAnimationUI : Component
{
    public int animatableCoinCount = 30;
    public float flyDuration = 1;

    /// <summary>A pause follows every coin whose number is a multiple of this.</summary>
    public int mod = 2;

    public float randomMax = 2;
    public float randomMin = 1.2f;
    public float totalDuration = 1;

    /// <summary>The shower looks the same for any amount. It ends with its scene, and then does not call back.</summary>
    public void StartCoinAnimation(int coinAmount, Vector2 start, Vector2 end, Action? onCompleteCallback = null) =>
        Run(Shower(Canvas.Main, start, end, onCompleteCallback));

    private IEnumerator<Wait> Shower(Canvas canvas, Vector2 start, Vector2 end, Action? onComplete)
    {
        int completeCount = 0;
        for (int i = 0; i < animatableCoinCount && !canvas.IsGone; i++)
        {
            SceneObject coin = Assets.Spawn(VelmoraPrefabConstants.PREFAB_COIN_FOR_ANIMATION, canvas);
            coin.Position = start;
            Vector2 bend = start + (end - start) / new Vector2(Dice.Range(randomMin, randomMax), Dice.Range(randomMin, randomMax));
            Animate.Path(coin, [bend, end], flyDuration).InRealTime().Then(() =>
            {
                if (++completeCount == animatableCoinCount)
                    onComplete?.Invoke();
                coin.DestroyNow();
            });

            if (i % mod == 0)
                yield return Wait.RealSeconds(totalDuration / animatableCoinCount);
        }
    }
}
