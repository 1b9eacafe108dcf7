namespace Velmora.Engine;

/// <summary>Something that is drawn: in the world by its object's depth, or in child order when it is under a canvas.</summary>
public abstract class View : Component, ITinted
{
    /// <summary>Large enough to be in every picture.</summary>
    protected static readonly Area Everywhere = Area.Around(Vector2.Zero, new Vector2(1e9f));

    /// <summary>Multiplies every colour of the view.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>The upright rectangle around what it draws, in the world or on the canvas.</summary>
    public Area Bounds => DrawsInWorldSpace ? LocalBounds : LocalBounds.Transformed(Object.Matrix);

    internal bool IsOnCanvas { get; private set; }

    /// <summary>Among views of one depth, the one made later is drawn on top.</summary>
    internal int Serial { get; private set; }

    /// <summary>Whether the view ignores its object's pose.</summary>
    protected internal virtual bool DrawsInWorldSpace => false;

    protected abstract Area LocalBounds { get; }

    /// <summary>The height below which it hides everything behind it, across the whole picture.</summary>
    internal virtual float HidesBelow(Area picture) => float.NegativeInfinity;

    /// <summary>Adds the upright rectangles in the world that it paints opaque in full; together with others they may hide what lies behind.</summary>
    internal virtual void AddSolidParts(List<Area> parts)
    {
    }

    internal override void Rearranged()
    {
        IsOnCanvas = FindInParents<Canvas>() is not null;
        if (IsRunning && !IsOnCanvas)
            App.Current.Renderer.Enlist(this);
    }

    protected internal override void Created() => Serial = App.Current.Renderer.NextSerial();

    protected internal override void Activated() => Rearranged();

    /// <summary>Draws the view. It must not change anything in the game: it may be skipped, or run twice.</summary>
    protected internal abstract void Draw(Painter painter);
}
