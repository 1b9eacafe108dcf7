using System.Globalization;
using System.Text;

namespace Velmora.Engine;

/// <summary>One line of typed text. It has the keyboard for as long as it is shown.</summary>
public sealed class TextField(Label label) : Control
{
    /// <summary>Raised by the Enter key.</summary>
    public event Action? Submitted;

    // Set once what was typed did not all fit: what comes after it belongs to a name too long to keep whole, and stays
    // out until a letter is taken away.
    private bool isFull;

    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = value;
            isFull = false;
        }
    }

    /// <summary>The most UTF-16 code units that the field holds.</summary>
    public int MaxLength { get; init; } = 64;

    /// <summary>
    /// Keeps the start of a text that will not fit, no longer than the given length. Between whole text elements unless
    /// the field is given a rule of its own, such as the one by which what it holds is cut later.
    /// </summary>
    public Func<string, int, string> Cut { get; init; } = CutBetweenTextElements;

    /// <summary>Blinks at the end of the label's centred text, where the next letter will go.</summary>
    public View? Caret { get; init; }

    protected internal override void Activated() => App.Current.Devices.WantsText = true;

    protected internal override void Deactivated() => App.Current.Devices.WantsText = false;

    protected internal override void Update()
    {
        if (Input.WentDown(Key.Backspace) && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];

        // A mark typed after the last letter that fits belongs to it: the two are kept together or left out together.
        string typed = string.Concat(Input.TypedText.EnumerateRunes().Where(character => !Rune.IsControl(character)));
        if (typed.Length > 0 && !isFull)
        {
            string wanted = Text + typed;
            Text = wanted.Length <= MaxLength ? wanted : Cut(wanted, MaxLength);
            isFull = Text.Length < wanted.Length;
        }

        Caret?.Enabled = GameTime.Real % 1 < 0.6;
        // The next letter goes on the left of a name that reads right to left.
        float end = label.TextWidth / 2 + 4;
        Caret?.Object.LocalPosition = new Vector2(Bidi.ReadsRightToLeft(Text) ? -end : end, 0);

        if (Input.WentDown(Key.Enter))
            Submitted?.Invoke();
    }

    private static string CutBetweenTextElements(string text, int limit)
    {
        int end = 0;
        for (int next; end < text.Length && (next = end + StringInfo.GetNextTextElementLength(text, end)) <= limit;)
            end = next;
        return text[..end];
    }
}
