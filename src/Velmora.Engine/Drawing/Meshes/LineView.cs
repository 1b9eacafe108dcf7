using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Shows a line through points of its object's own space, as the <see cref="Material.Strokes"/> of its material.</summary>
public sealed class LineView : View
{
    /// <summary>A line is drawn in stretches, so that only those in the picture cost time and a growing line redoes just its last.</summary>
    private const int SegmentsPerStretch = 24;

    private readonly List<Vector2> points = [];
    private readonly List<Stretch> stretches = [];
    private Area extent;

    /// <summary>Setting a list that only grew costs just the new segments.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set
        {
            if (!points.StartsOff(value))
            {
                value = [.. value];
                points.Clear();
                DropStretches(0);
            }

            for (int i = points.Count; i < value.Count; i++)
            {
                extent = i == 0 ? new Area(value[i], value[i]) : extent.Including(value[i]);
                points.Add(value[i]);
            }
        }
    }

    /// <summary>Drawn in place of the first point, and no further from it than twice the width.</summary>
    public Vector2? ShownStart { get; set => Change(ref field, value); }

    /// <summary>A line of the same space and look, drawn earlier, which this one joins without a seam.</summary>
    public LineView? Continues { get; init; }

    public float Width { get; set => Change(ref field, value); } = 1;

    public Material? Material { get; set => Change(ref field, value); }

    protected override Area LocalBounds => extent.Grown(2 * Width);

    protected internal override void Destroyed() => DropStretches(0);

    protected internal override void Draw(Painter painter)
    {
        if (Material is null)
            return;

        BuildStretches();
        for (int i = 0; i < Material.Strokes.Count; i++)
        {
            Stroke stroke = Material.Strokes[i];
            SKPaint paint = painter.Disc(stroke.Colour * Tint, stroke.Width * Width);
            painter.Translate(0, stroke.Lift * Width);

            // The outline's round start has cut into the line before.
            if (i > 0 && Continues is not null)
                Draw(painter, Continues.stretches, i, paint);
            Draw(painter, stretches, i, paint);
            painter.Translate(0, -stroke.Lift * Width);
        }
    }

    private void Draw(Painter painter, List<Stretch> line, int stroke, SKPaint paint)
    {
        foreach (Stretch stretch in line)
        {
            if (stretch.Ribbons[stroke] is { } ribbon && stretch.Extent.Grown(2 * Width).Transformed(Object.Matrix).Overlaps(painter.Picture))
                painter.DrawVertices(ribbon, paint);
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        DropStretches(0);
    }

    private void BuildStretches()
    {
        if (stretches is [.., Stretch last] && last.End == points.Count - 1)
            return;

        DropStretches(Math.Max(stretches.Count - 1, 0));
        for (int start = stretches.Count * SegmentsPerStretch; start < points.Count - 1; start += SegmentsPerStretch)
        {
            int end = Math.Min(start + SegmentsPerStretch, points.Count - 1);
            Vector2[] run = [.. points[start..(end + 1)]];
            if (start == 0)
                run[0] = ShownStart ?? run[0];

            float before = (start == 0 ? Continues?.stretches : stretches) is [.., Stretch previous] ? previous.LengthBefore + previous.Length : 0;
            SKVertices?[] ribbons = [.. Material!.Strokes.Select(stroke => Ribbon.Along(run, stroke.Width * Width, stroke.Dash * Width, before))];
            stretches.Add(new Stretch(ribbons, Area.Of(run), end, before, run.Zip(run.Skip(1), Vector2.Distance).Sum()));
        }
    }

    private void DropStretches(int kept)
    {
        for (int i = kept; i < stretches.Count; i++)
            Array.ForEach(stretches[i].Ribbons, ribbon => ribbon?.Dispose());
        stretches.RemoveRange(kept, stretches.Count - kept);
    }

    private readonly record struct Stretch(SKVertices?[] Ribbons, Area Extent, int End, float LengthBefore, float Length);
}
