using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Draws a frame: the world from far to near, then each canvas in child order. Drawing changes nothing in the game.</summary>
internal sealed class Renderer
{
    private readonly Roster<View> worldViews = new(static view => view.IsRunning && !view.IsOnCanvas);
    private readonly List<(float Depth, int Serial, View View)> inPicture = [];
    private readonly Stack<float> hiddenBelow = new();
    private readonly List<Area> ground = [];
    private readonly List<float> groundEdges = [];
    private int viewsMade;
    private string? rehearsedScene;
    private FrameNotes shown = new();
    private FrameNotes next = new();
    private SKNoDrawCanvas? nowhere;
    private SKSizeI nowhereSize;
    private SKCanvas? lastTarget;
    private GRContext? card;
    private bool isStill;
    private Action? sceneryDrawn;

    public Vector2 Size { get; set; } = Display.DesignSize;

    public Lookup<Camera> Camera { get; } = new();

    /// <summary>From back to front.</summary>
    public List<Canvas> Canvases { get; } = [];

    public RasterCache Rasters { get; } = new();

    private Painter Painter => field ??= new Painter(Rasters);

    public int NextSerial() => viewsMade++;

    public void Enlist(View view) => worldViews.Add(view);

    public void SendViewNotices(Roster<Component> watchers)
    {
        // Without a window nothing else would walk this roster, and it would keep every view there ever was.
        if (GameTime.Frame % GameTime.FrameRate == 0)
            worldViews.Prune();

        Area? picture = Camera.Value?.Bounds;
        foreach (Component watcher in watchers)
            watcher.SetInView(picture is { } seen && watcher.Get<View>() is { IsRunning: true } view && view.Bounds.Overlaps(seen));
    }

    public void Draw(SKCanvas target, float zoom = 1)
    {
        BeginFrame(target, zoom);
        DrawFrame(target, zoom);
    }

    /// <summary>Draws a frame unless it would be the same picture as the last one drawn by this method, and tells whether it is new.</summary>
    public bool DrawIfChanged(SKCanvas target, Action? sceneryDrawn = null)
    {
        BeginFrame(target, 1);
        (int width, int height) = ((int)Size.X, (int)Size.Y);
        next.Clear();
        next.Add(width);
        next.Add(height);

        // While the picture keeps changing, it is drawn at once and compared afterwards; once it stands still, it is compared first, on a canvas that draws nothing.
        Painter.Notes = next;
        this.sceneryDrawn = isStill ? null : sceneryDrawn;
        DrawFrame(isStill ? Nowhere(width, height) : target, 1);
        Painter.Notes = null;

        bool isSame = next.SameAs(shown);
        (shown, next) = (next, shown);
        if (isStill && !isSame)
        {
            this.sceneryDrawn = sceneryDrawn;
            DrawFrame(target, 1);
        }

        this.sceneryDrawn = null;

        isStill = isSame;
        return !isSame;
    }

    /// <summary>The next picture is drawn in full even if it is the same as the last.</summary>
    public void ForgetShown() => shown.Clear();

    private SKNoDrawCanvas Nowhere(int width, int height)
    {
        if (nowhere is null || nowhereSize != new SKSizeI(width, height))
        {
            nowhere?.Dispose();
            (nowhere, nowhereSize) = (new SKNoDrawCanvas(width, height), new SKSizeI(width, height));
        }

        nowhere.RestoreToCount(1);
        return nowhere;
    }

    private void BeginFrame(SKCanvas target, float zoom)
    {
        // A canvas keeps its graphics card, and asking it for the card is a call into the native library.
        if (!ReferenceEquals(target, lastTarget))
            (lastTarget, card) = (target, target.Context as GRContext);
        Rasters.Card = card;
        Rasters.BeginFrame();
        if (rehearsedScene != Scene.Name)
        {
            rehearsedScene = Scene.Name;
            using var nowhere = new SKNoDrawCanvas(1, 1);
            Rasters.Rehearse(() => DrawFrame(nowhere, zoom));

            // The graphics card would keep the last scene's textures for reuse until its cache is full.
            card?.PurgeUnlockedResources(scratchResourcesOnly: true);
        }
    }

    private void DrawFrame(SKCanvas target, float zoom)
    {
        Camera? camera = Camera.Value;
        SKColor background = (camera?.Background ?? Rgba.Black).ToSkia();
        Painter.Notes?.Add((int)(uint)background);
        target.Clear(background);
        Vector2 centre = Size * zoom / 2;

        if (camera is not null)
        {
            Painter.Begin(target, camera.Bounds, camera.PixelsPerUnit * zoom, centre);
            DrawWorld(camera.Bounds);
        }

        Painter.Begin(target, Area.Around(Vector2.Zero, Display.CanvasSize), Display.PixelsPerCanvasUnit * zoom, centre);
        foreach (Canvas canvas in Canvases)
            DrawBranch(canvas.Object);
    }

    private void DrawWorld(Area picture)
    {
        // Choosing what is in the picture changes no view.
        foreach (View view in worldViews.Pruned())
        {
            if (view.Tint.A > 0 && view.Bounds.Overlaps(picture))
                inPicture.Add((view.Object.WorldDepth, view.Serial, view));
        }

        inPicture.Sort(static (a, b) => a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Serial - b.Serial);
        float hidden = picture.Min.Y;
        for (int i = inPicture.Count - 1; i >= 0; i--)
        {
            hiddenBelow.Push(hidden);
            View view = inPicture[i].View;
            hidden = Math.Max(hidden, view.HidesBelow(picture));
            if (AddGround(view, picture))
                hidden = GroundHeight(picture, hidden);
        }

        ground.Clear();

        int scenery = sceneryDrawn is null ? -1 : inPicture.FindLastIndex(static entry => entry.View is ParallaxLayer or Backdrop);
        for (int i = 0; i < inPicture.Count; i++)
        {
            DrawAbove(inPicture[i].View, hiddenBelow.Pop());
            if (i == scenery)
                sceneryDrawn!();
        }

        inPicture.Clear();

        if (App.IsDeveloper)
            DrawMarkers();
    }

    /// <summary>Keeps the solid parts of the view that reach the bottom of the picture, and tells whether there were any.</summary>
    private bool AddGround(View view, Area picture)
    {
        int before = ground.Count, kept = before;
        view.AddSolidParts(ground);
        for (int i = before; i < ground.Count; i++)
        {
            Area part = ground[i];
            if (part.Min.Y <= picture.Min.Y && part.Max.Y > picture.Min.Y && part.Max.X > picture.Min.X && part.Min.X < picture.Max.X)
                ground[kept++] = part;
        }

        ground.RemoveRange(kept, ground.Count - kept);
        return kept > before;
    }

    /// <summary>The height below which the solid parts so far hide the picture from side to side, or the height already hidden if that is higher.</summary>
    private float GroundHeight(Area picture, float hidden)
    {
        // Blocks that meet in the world may be a rounding error apart.
        float seam = MathF.Max(Math.Abs(picture.Centre.X), 1) * 1e-6f;
        groundEdges.Clear();
        groundEdges.Add(picture.Min.X);
        groundEdges.Add(picture.Max.X);
        foreach (Area part in ground)
        {
            if (part.Min.X > picture.Min.X && part.Min.X < picture.Max.X)
                groundEdges.Add(part.Min.X);
            if (part.Max.X > picture.Min.X && part.Max.X < picture.Max.X)
                groundEdges.Add(part.Max.X);
        }

        groundEdges.Sort();
        float height = float.PositiveInfinity;
        for (int i = 1; i < groundEdges.Count; i++)
        {
            (float left, float right) = (groundEdges[i - 1], groundEdges[i]);
            if (right - left < seam)
                continue;

            // A stretch covered as high as another cannot lower the height, and one covered no higher than what is hidden already settles it.
            float top = float.NegativeInfinity;
            foreach (Area part in ground)
            {
                if (part.Min.X - seam <= left && part.Max.X + seam >= right)
                    top = Math.Max(top, part.Max.Y);
                if (top >= height)
                    break;
            }

            if (top <= hidden)
                return hidden;
            height = Math.Min(height, top);
        }

        return height;
    }

    private void DrawAbove(View view, float height)
    {
        Painter.State unclipped = Painter.Save();
        if (height > Painter.Picture.Min.Y)
        {
            Painter.Place(Matrix3x2.Identity);
            Painter.Clip(Painter.Picture with { Min = Painter.Picture.Min with { Y = Math.Min(height, Painter.Picture.Max.Y) } });
        }

        Draw(view);
        Painter.Restore(unclipped);
    }

    private void DrawMarkers()
    {
        Painter.Place(Matrix3x2.Identity);
        foreach (IMarked marked in Scene.FindAll<IMarked>())
            Log.Contain(() => marked.DrawMarkers(Painter));
    }

    private void DrawBranch(SceneObject branch)
    {
        if (!branch.Active || branch.LocalScale == Vector2.Zero)
            return;

        Painter.State outside = Painter.Save();
        for (int i = 0; i < branch.Components.Count; i++)
        {
            Component component = branch.Components[i];
            if (component is IBranchEffect effect && component.IsRunning)
                effect.Apply(Painter);
        }

        for (int i = 0; i < branch.Components.Count; i++)
        {
            if (branch.Components[i] is View { IsRunning: true, Tint.A: > 0 } view && view.Bounds.Overlaps(Painter.Picture))
                Draw(view);
        }

        for (int i = 0; i < branch.Children.Count; i++)
            DrawBranch(branch.Children[i]);
        Painter.Restore(outside);
    }

    private void Draw(View view)
    {
        Painter.Place(view.DrawsInWorldSpace ? Matrix3x2.Identity : view.Object.Matrix);
        Log.Contain((view, Painter), static call => call.view.Draw(call.Painter));
    }
}
