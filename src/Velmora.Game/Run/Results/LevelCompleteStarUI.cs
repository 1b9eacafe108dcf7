namespace Velmora.Game;

/// <summary>The row of earned stars, which land one after the other.</summary>
public sealed class LevelCompleteStarUI : Component
{
    private const float StarSeconds = 0.25f;

    /// <summary>From left to right.</summary>
    public List<SceneObject> starList = [];

    public int starCount;

    public void SetStarCount(int starCounter)
    {
        starCount = Math.Min(starCounter, starList.Count);
        foreach ((int index, SceneObject star) in starList.Index())
        {
            Tween.StopAll(star);
            star.Active = index < starCount;
            star.LocalScale = Vector2.Zero;
            if (star.Active)
                Tween.Sequence(star, Tween.Delay(star, index * StarSeconds), Animate.Scale(star, 1, StarSeconds).Eased(Ease.Overshoot));
        }
    }
}
