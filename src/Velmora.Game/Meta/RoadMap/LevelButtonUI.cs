/*
 * Shows one level as passed, current or locked, by comparing levelId with the player's current
 * level. RoadMapSlotUI takes the button from a pool, sets levelId and then calls ResetInformation,
 * in that order, since everything shown derives from the id. A click checks the level again before
 * RunLauncher starts it.
 */
using System.Globalization;

namespace Velmora.Game;

/// <summary>A level on the road map: passed and showing its stars, up next, or still locked.</summary>
public sealed class LevelButtonUI : Component, IPoolable
{
    public int levelId;
    public required Label levelText;

    /// <summary>In the order of <see cref="LevelButtonState"/>.</summary>
    public List<SceneObject> stateList = [];

    public List<SceneObject> starList = [];
    public LevelButtonState currentState;

    public void ResetInformation()
    {
        // Zero is the field's default and counts as no level assigned; the button then keeps the
        // look it had.
        if (levelId == 0)
        {
            Log.Error("LevelButtonUI :: LevelInfo cannot be null");
            return;
        }

        // With the current level at 7, level 5 gives -2 and is Passed, 7 gives 0 and is Current,
        // and 9 gives 2 and is NotPassed.
        RefreshButtonState((levelId - LevelManager.Instance.GetCurrentLevel()) switch
        {
            < 0 => LevelButtonState.Passed,
            0 => LevelButtonState.Current,
            > 0 => LevelButtonState.NotPassed,
        });
        levelText.Text = levelId.ToString(CultureInfo.InvariantCulture);
        if (currentState == LevelButtonState.Passed)
            ShowStars(LevelManager.Instance.GetLevelScoreData(levelId).starCount);
    }

    public void PrepareForPool() { }

    public void RefreshButtonState(LevelButtonState state)
    {
        currentState = state;
        stateList.ShowOnly((int)state);
        Get<Button>()?.Interactable = state != LevelButtonState.NotPassed;
        // The look for the current level may carry the driver's head, whose bobbing is started
        // afresh here.
        if (state == LevelButtonState.Current)
            stateList[(int)state].Get<RoadMapProfileUI>()?.RefreshUI();
    }

    public void LevelButtonClicked()
    {
        if (levelId <= LevelManager.Instance.GetCurrentLevel())
            RunLauncher.StartLevel(LevelManager.Instance.GetLevelInfo(levelId));
    }

    private void ShowStars(int starCount)
    {
        // A count of 2 lights indexes 0 and 1. The others are switched off explicitly, because a
        // pooled button may still show the stars of another level.
        foreach ((int index, SceneObject star) in starList.Index())
            star.Active = index < starCount;
    }
}
