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

    public void Clear()
    {
        numbers.Clear();
        things.Clear();
    }

    public bool SameAs(FrameNotes other) =>
        CollectionsMarshal.AsSpan(numbers).SequenceEqual(CollectionsMarshal.AsSpan(other.numbers)) && SameThings(other);

    public void Add(int number) => numbers.Add(number);

    public void Add(float number) => numbers.Add(BitConverter.SingleToInt32Bits(number));

    public void Add(object? thing) => things.Add(thing);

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

    private bool SameThings(FrameNotes other)
    {
        if (things.Count != other.things.Count)
            return false;

        for (int i = 0; i < things.Count; i++)
        {
            if (!ReferenceEquals(things[i], other.things[i]))
                return false;
        }

        return true;
    }
}
