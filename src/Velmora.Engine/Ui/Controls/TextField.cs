using System.Globalization;
using System.Text;

namespace Velmora.Engine;

/// <summary>One line of typed text. It has the keyboard for as long as it is shown.</summary>
public sealed class TextField(Label label) : Control
{
    /// <summary>Raised by the Enter key.</summary>
    public event Action? Submitted;

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    public int MaxLength { get; init; } = 64;

    /// <summary>Blinks at the end of the label's centred text, where the next letter will go.</summary>
    public View? Caret { get; init; }

    protected internal override void Activated() => App.Current.Devices.WantsText = true;

    protected internal override void Deactivated() => App.Current.Devices.WantsText = false;

    protected internal override void Update()
    {
        if (Input.WentDown(Key.Backspace) && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];

        foreach (Rune character in Input.TypedText.EnumerateRunes())
        {
            if (!Rune.IsControl(character) && Text.Length + character.Utf16SequenceLength <= MaxLength)
                Text += character;
        }

        Caret?.Enabled = GameTime.Real % 1 < 0.6;
        // The next letter goes on the left of a name that reads right to left.
        float end = label.TextWidth / 2 + 4;
        Caret?.Object.LocalPosition = new Vector2(Bidi.ReadsRightToLeft(Text) ? -end : end, 0);

        if (Input.WentDown(Key.Enter))
            Submitted?.Invoke();
    }
}
