/*
 * Draws a played level into one tall PNG, and lays still frames out as a sheet. Save strips the
 * scene to the bare course, cuts the level into overlapping rows, captures each through the game's
 * camera and draws the grid, strokes and trails over it. Camera view, row height and annotations
 * share one scale, which is what makes the lines land on the right spot of the picture. SaveFilm
 * needs only encoded frames and no game.
 */
using SkiaSharp;
using Velmora.Content;

namespace Velmora.Tests;

/// <summary>A designer's picture of a whole level, in rows, with a grid, the strokes drawn and the way each car went.</summary>
public static class Overview
{
    private const int Width = 1600;
    private const float RowUnits = 150;
    /// <summary>
    /// Pixels for one world unit, about 10.67, both across and up.
    /// </summary>
    private const float Scale = Width / RowUnits;
    private const int LineHeight = 20;
    private const int FramesBetweenGhosts = 20;

    /// <summary>Takes the game apart to do so: nothing can be played in it afterwards. The first attempt is shown in full, the others as thin trails.</summary>
    public static void Save(string file, LevelTrial trial, IReadOnlyList<Attempt> attempts)
    {
        LevelPlan plan = trial.Plan;
        Camera camera = BareLevel(trial.Game);
        Area[] rows = [.. Rows(plan, attempts[0])];
        // One text line for the idea and one for each attempt: three attempts take 4 * 20 + 8 = 88
        // pixels.
        int top = (attempts.Count + 1) * LineHeight + 8;

        using var surface = SKSurface.Create(new SKImageInfo(Width, top + rows.Sum(row => Height(row) + 4)));
        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "assets/Fonts/OpenSans-ExtraBold.ttf"));
        using var font = new SKFont(typeface, 14);
        using var pen = new SKPaint { IsAntialias = true };
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        foreach ((int i, string? line) in attempts.Select(attempt => attempt.ToString()).Prepend($"{plan.Idea} ({plan.Coins.Length * plan.CoinValue} coins)").Index())
            canvas.DrawText(line, 6, (i + 1) * LineHeight, SKTextAlign.Left, font, pen);

        canvas.Translate(0, top);
        foreach (Area row in rows)
        {
            // The display takes the row's exact pixel size and the camera its world height, so the
            // capture fits the row without being stretched.
            trial.Game.App.Resize(Width, Height(row));
            (camera.Object.Position, camera.HalfHeight) = (row.Centre, row.Size.Y / 2);
            using var picture = SKImage.FromEncodedData(Display.CapturePng());
            canvas.Save();
            // Trails and strokes cover the whole level; the clip keeps them out of the
            // neighbouring rows.
            canvas.ClipRect(SKRect.Create(Width, Height(row)));
            canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
            Annotate(canvas, font, pen, row, attempts);
            canvas.Restore();
            // Comes after Restore, which would otherwise undo it; the shifts add up from row to
            // row.
            canvas.Translate(0, Height(row) + 4);
        }

        Write(file, surface);
    }

    /// <summary>Lays frames of one size out four to a row.</summary>
    public static void SaveFilm(string file, IReadOnlyList<byte[]> frames)
    {
        const int Columns = 4;
        SKImageInfo size = SKBitmap.DecodeBounds(frames[0]);
        // Rounds the number of rows up: five frames give (5 + 3) / 4 = 2. At least one frame is
        // needed, since the first sets the size.
        using var surface = SKSurface.Create(new SKImageInfo(Columns * size.Width, (frames.Count + Columns - 1) / Columns * size.Height));
        foreach ((int i, byte[]? frame) in frames.Index())
        {
            using var picture = SKImage.FromEncodedData(frame);
            surface.Canvas.DrawImage(picture, i % Columns * size.Width, i / Columns * size.Height, SKSamplingOptions.Default);
        }

        Write(file, surface);
    }

    private static void Write(string file, SKSurface surface)
    {
        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>
    /// Cuts off the fraction, so 20 units become 213 pixels. The surface, the display and the clip
    /// all take the height from here and so agree.
    /// </summary>
    private static int Height(Area row) => (int)(row.Size.Y * Scale);

    /// <summary>The level as it is before a run, without the sky, the car or the display.</summary>
    private static Camera BareLevel(GameDriver game)
    {
        Camera camera = game.Find<Camera>();
        SceneObject level = game.Find<LevelCourse>();
        LevelCourse.RestoreAll();
        // The run has collected stars, and the picture should show them in place.
        game.All<LevelStarController>().ForEach(star => star.ResetInformation());
        // Works by exclusion: whatever view does not belong to the course is switched off.
        foreach (View view in game.All<View>().Except(level.FindAllInChildren<View>()))
            view.Enabled = false;

        (camera.MinAspect, camera.Background) = (0.01f, Rgba.Hex(0xcfe9fb));
        return camera;
    }

    private static IEnumerable<Area> Rows(LevelPlan plan, Attempt attempt)
    {
        // These points decide how high and low each row reaches; the path is among them so that
        // the first attempt's jumps and falls stay in the picture.
        Vector2[] landmarks =
        [
            .. plan.Ground.Stretches.Concat(plan.Islands).Concat(plan.Ceilings).SelectMany(line => line),
            .. plan.Stars, .. plan.RockFalls.Select(fall => fall.At), .. attempt.Path.Select(pose => pose.Position),
        ];
        // Each row begins 145 units after the last but is 150 wide, so 5 units are shown twice.
        // From a start at 0 to a finish at 300, the rows begin at -5, 140 and 285.
        for (float left = plan.Start.X - 5; left < plan.Finish.X + 3; left += RowUnits - 5)
        {
            // A row without landmarks gets a single height of 0, as Min and Max throw on an empty
            // array.
            float[] heights = [.. landmarks.Where(point => point.X >= left && point.X <= left + RowUnits).Select(point => point.Y).DefaultIfEmpty()];
            // Leaves 8 units below and 4 above, but never less than 20 in all: flat ground at 0
            // gives -8 to 12.
            yield return new Area(new Vector2(left, heights.Min() - 8), new Vector2(left + RowUnits, Math.Max(heights.Max() + 4, heights.Min() + 12)));
        }
    }

    private static void Annotate(SKCanvas canvas, SKFont font, SKPaint pen, Area row, IReadOnlyList<Attempt> attempts)
    {
        SKColor faint = SKColors.Black.WithAlpha(36);
        // Begins at the first multiple of 10 inside the row, so a left edge at -5 gives 0.
        for (float x = MathF.Ceiling(row.Min.X / 10) * 10; x < row.Max.X; x += 10)
        {
            Line([new(x, row.Min.Y), new(x, row.Max.Y)], faint, 1);
            Number(x, new Vector2(x + 0.2f, row.Max.Y - 1.3f));
        }

        for (float y = MathF.Ceiling(row.Min.Y / 5) * 5; y < row.Max.Y; y += 5)
        {
            Line([new(row.Min.X, y), new(row.Max.X, y)], faint, 1);
            Number(y, new Vector2(row.Min.X + 0.2f, y));
        }

        foreach (LineView stroke in attempts[0].Strokes)
            Line(stroke.Points, SKColors.Navy, 4);

        // Drawn in reverse, so the first attempt lies on top of the others.
        foreach (Attempt attempt in attempts.Reverse())
        {
            Line(attempt.Path.Select(pose => pose.Position), attempt.IsWon ? SKColors.Magenta.WithAlpha(120) : SKColors.Red, 1);
            Vector2 end = attempt.Path[^1].Position;
            if (!attempt.IsWon)
                Line([end - Vector2.One, end + Vector2.One, end, end + new Vector2(1, -1), end + new Vector2(-1, 1)], SKColors.Red, 4);
        }

        // The chassis, and a mast where the driver is.
        foreach ((Vector2 position, float rotation) in attempts[0].Path.Where((_, frame) => frame % FramesBetweenGhosts == 0))
        {
            // Half the chassis, which is thus 3 units long; the mast stands 2 units up at a right
            // angle to it.
            Vector2 forward = Angles.Direction(rotation) * 1.5f;
            Line([position - forward, position + forward, position, position + Angles.Direction(rotation + 90) * 2], SKColors.DarkMagenta, 2);
        }

        // World y grows upwards and pixel y downwards, so the row's top edge becomes 0.
        SKPoint Pixel(Vector2 world) => new((world.X - row.Min.X) * Scale, (row.Max.Y - world.Y) * Scale);

        void Line(IEnumerable<Vector2> points, SKColor colour, float width)
        {
            (pen.Color, pen.StrokeWidth) = (colour, width);
            // Polygon mode joins the points in order and does not close the shape.
            canvas.DrawPoints(SKPointMode.Polygon, [.. points.Select(Pixel)], pen);
        }

        void Number(float value, Vector2 at)
        {
            pen.Color = SKColors.Blue;
            canvas.DrawText(FormattableString.Invariant($"{(int)value}"), Pixel(at), SKTextAlign.Left, font, pen);
        }
    }
}
