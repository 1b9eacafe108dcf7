/*
 * Hides a level result's parts and gives subclasses the routines that bring them back in order. A
 * subclass adds its own parts to RevealedParts, then runs RevealEarnings and RevealButtons from
 * its own reveal routine. The amounts must be settled before that, since the routines read them as
 * they run.
 */
namespace Velmora.Game;

/// <summary>A level's result, whose parts pop up one after the other.</summary>
public abstract class LevelResultPopUp : RunResultPopUp
{
    protected const float PauseSeconds = 0.1f;
    private const float PopSeconds = 0.2f;

    public SceneObject title = null!;
    public SceneObject coin = null!;
    public SceneObject score = null!;
    public SceneObject rateButton = null!;
    public SceneObject backButton = null!;
    public SceneObject restartButton = null!;

    /// <summary>Everything that is hidden until its turn comes.</summary>
    protected virtual IEnumerable<SceneObject> RevealedParts => [title, coin, score, rateButton, backButton, restartButton, rewardedVideoButton];

    public override void ResetPopUp()
    {
        base.ResetPopUp();

        // A fresh copy has never been through the pool.
        HideParts();
    }

    public override void ReleasePopUp() => HideParts();

    public override void ChangeScene(string sceneName)
    {
        ClosePopUp();
        base.ChangeScene(sceneName);
    }

    /// <summary>
    /// Growing takes 0.2 s but the returned pause is 0.1 s, so the next part starts while this one
    /// is still growing. The caller must yield the pause for it to take effect.
    /// </summary>
    protected static Wait Pop(SceneObject part)
    {
        part.Active = true;
        part.LocalScale = Vector2.Zero;
        Animate.Scale(part, 1, PopSeconds).Eased(Ease.Overshoot);
        return Wait.Seconds(PauseSeconds);
    }

    protected IEnumerator<Wait> RevealEarnings()
    {
        yield return PopCounting(coin, coinText, coinCollected);
        yield return PopCounting(score, scoreBonusText, scoreBonus);
    }

    protected IEnumerator<Wait> RevealButtons(SceneObject? wayOn = null)
    {
        // Once a rating has been given, the button simply stays hidden.
        if (!Rating.IsGiven)
            yield return Pop(rateButton);
        yield return Pop(backButton);
        yield return Pop(restartButton);
        if (wayOn is not null)
            yield return Pop(wayOn);

        if (rewardedVideoButton.isEnabled)
        {
            // Nothing follows this part, so its pause is dropped. The button is given coins and
            // bonus together: 40 and 15 make 55.
            Pop(rewardedVideoButton);
            rewardedVideoButton.RefreshUI(coinCollected + scoreBonus);
        }
    }

    private static Wait PopCounting(SceneObject line, ScoreAnimatorUI number, int amount)
    {
        // The line is made active before its number starts to count, and the pause is handed back
        // for the caller to yield.
        Wait pause = Pop(line);
        number.SetScore(amount, animate: true);
        return pause;
    }

    private void HideParts()
    {
        foreach (SceneObject part in RevealedParts)
            part.Active = false;
    }
}
