/*
 * Refresh restarts a routine that translates each label, stores its text and blanks it, then types
 * the stored texts in list order.
 */
namespace Velmora.Game;

/// <summary>Types its texts out letter by letter, one text after the other.</summary>
public sealed class TypeWriterUI : Component
{
    public List<LocalizedUI> targetTextUIList = [];
    public float durationBetweenLetters = 0.03f;
    private readonly List<string> targetTextList = [];
    private Routine? typing;

    /// <summary>Starts over, in the present language.</summary>
    public void Refresh()
    {
        typing?.Stop();
        typing = Run(AnimateText());
    }

    protected override void Created() => Refresh();

    private IEnumerator<Wait> AnimateText()
    {
        // A label created in this same frame writes its full text, which must come before the
        // blanking.
        yield return Wait.EndOfFrame;
        targetTextList.Clear();
        foreach (LocalizedUI target in targetTextUIList)
        {
            // Translated afresh, since a run stopped midway leaves only part of the sentence in
            // the label.
            target.RefreshText();
            targetTextList.Add(target.text.Text);
            target.text.Text = "";
        }

        foreach ((LocalizedUI target, string sentence) in targetTextUIList.Zip(targetTextList))
        {
            // Runs up to the full length: "Hi" shows as "", "H", "Hi".
            for (int letters = 0; letters <= sentence.Length; letters++)
            {
                target.text.Text = sentence[..letters];
                yield return Wait.Seconds(durationBetweenLetters);
            }
        }
    }
}
