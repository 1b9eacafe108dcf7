using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// Everything a frame asked the canvas to do, as numbers and the objects it drew with. Two frames with equal notes
/// are the same picture, since every object drawn with (an image, a shader, a text, a mesh) never changes once made.
/// </summary>
internal sealed class FrameNotes
{
    private readonly List<int> numbers = [];
    private readonly List<object?> things = [];

    /// <summary>The notes that these are compared with while they are the same so far, and so not yet written down.</summary>
    private FrameNotes? last;
    private int sameNumbers;
    private int sameThings;

    public void Clear()
    {
        numbers.Clear();
        things.Clear();
        (last, sameNumbers, sameThings) = (null, 0, 0);
    }

    /// <summary>Starts the notes of a frame. A frame that stands still notes what the last did, so notes are compared as they come and written down only from where they first differ.</summary>
    public void Begin(FrameNotes last)
    {
        Clear();
        this.last = last;
    }

    /// <summary>Tells whether the notes were the same as the last, and writes them down in full if not.</summary>
    public bool End()
    {
        if (last is null)
            return false;

        bool isSame = sameNumbers == last.numbers.Count && sameThings == last.things.Count;
        if (!isSame)
            WriteDown();
        last = null;
        return isSame;
    }

    public void Add(int number)
    {
        if (last is { } notes)
        {
            if (sameNumbers < notes.numbers.Count && notes.numbers[sameNumbers] == number)
            {
                sameNumbers++;
                return;
            }

            WriteDown();
        }

        numbers.Add(number);
    }

    public void Add(float number) => Add(BitConverter.SingleToInt32Bits(number));

    public void Add(object? thing)
    {
        if (last is { } notes)
        {
            if (sameThings < notes.things.Count && ReferenceEquals(notes.things[sameThings], thing))
            {
                sameThings++;
                return;
            }

            WriteDown();
        }

        things.Add(thing);
    }

    public void Add(SKRect rect)
    {
        Add(rect.Left);
        Add(rect.Top);
        Add(rect.Right);
        Add(rect.Bottom);
    }

    public void Add(SKMatrix matrix)
    {
        Add(matrix.ScaleX);
        Add(matrix.SkewX);
        Add(matrix.TransX);
        Add(matrix.SkewY);
        Add(matrix.ScaleY);
        Add(matrix.TransY);
        Add(matrix.Persp0);
        Add(matrix.Persp1);
        Add(matrix.Persp2);
    }

    /// <summary>A drawing call: what it is, the canvas's matrix, and the paint it uses.</summary>
    public void Add(string call, SKMatrix matrix, Painter.Look look, SKShader? shader, SKColorFilter? filter)
    {
        Add(call);
        Add(matrix);
        Add((int)(uint)look.Colour);
        Add((int)look.Blend);
        Add((int)look.Style);
        Add(look.StrokeWidth);
        Add(look.IsAntialias ? 1 : 0);
        Add(shader);
        Add(filter);
    }

    /// <summary>Writes down the notes that were the same as the last so far, and all that come after.</summary>
    private void WriteDown()
    {
        numbers.AddRange(CollectionsMarshal.AsSpan(last!.numbers)[..sameNumbers]);
        things.AddRange(CollectionsMarshal.AsSpan(last.things)[..sameThings]);
        last = null;
    }
}
