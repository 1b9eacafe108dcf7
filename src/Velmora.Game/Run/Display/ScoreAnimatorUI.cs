/*
 * Writes a number at once or lets a routine raise it frame by frame. SetScore stops the previous
 * count before it resets the shared fields, so a new score can interrupt an old one.
 */
using System.Globalization;

namespace Velmora.Game;

/// <summary>A number label that can count up from 0. It counts frames, so it goes on while game time is stopped.</summary>
public sealed class ScoreAnimatorUI : Component
{
    public required Label targetLabel;
    public float duration = 1;
    public Func<float, string> formatter = DefaultFormatter;
    private float targetScore;
    private float currentScore;
    private Routine? counting;

    public static string DefaultFormatter(float score) => ((int)score).ToString(CultureInfo.InvariantCulture);

    public void SetScore(float score, bool animate)
    {
        counting?.Stop();
        targetScore = score;
        currentScore = 0;
        // An inactive object gets its final text directly.
        if (animate && Object.IsActiveInScene)
            counting = Run(IncreaseScore());
        else
            targetLabel.Text = formatter(score);
    }

    public IEnumerator<Wait> IncreaseScore()
    {
        // A score of 300 over 1 second at a frame rate of 60 gives steps of 5.
        float step = (targetScore - currentScore) / (duration * GameTime.FrameRate);
        for (; currentScore < targetScore; currentScore += step)
        {
            targetLabel.Text = formatter(currentScore);
            yield return Wait.EndOfFrame;
        }

        // Steps may not land on the target, so the exact score is written last. A score of 0 skips
        // the loop and comes straight here.
        targetLabel.Text = formatter(targetScore);
    }
}
