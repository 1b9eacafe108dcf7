namespace Velmora.Engine;

/// <summary>A window on a larger child, which is moved by dragging or by the wheel. It works while game time is stopped.</summary>
public class ScrollView(SceneObject content, Axis axis) : Control, IBranchEffect
{
    private const float NotchDistance = 120;
    private const float CoastShare = 0.93f;

    private float grabbedAt;

    /// <summary>The child that moves. Its size along the axis is its own, or its layout's.</summary>
    public SceneObject Content => content;

    /// <summary>From 0, showing the left or top end, to 1.</summary>
    public float Progress
    {
        get => Range > 0 ? Offset / Range : 0;
        set => Offset = value * Range;
    }

    /// <summary>How far the content has moved, in canvas units.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Range);
            content.LocalPosition = axis == Axis.Horizontal ? new Vector2(-field, 0) : new Vector2(0, field);
        }
    }

    /// <summary>The largest <see cref="Offset"/>.</summary>
    public float Range => Math.Max(Along(content.Box.ActualSize) - Along(Object.Box.ActualSize), 0);

    /// <summary>Canvas units a frame.</summary>
    private protected float Speed { get; set; }

    private protected override bool Scrolls => true;

    void IBranchEffect.Apply(Painter painter)
    {
        painter.Place(Object.Matrix);
        painter.Clip(Object.Box.Area);
    }

    protected internal override void Created()
    {
        // Pinned by its first edge, and as broad as the window across the axis.
        Box box = content.Box;
        (box.AnchorMin, box.AnchorMax, box.Pivot, box.Size) = axis == Axis.Horizontal
            ? (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, box.Size with { Y = 0 })
            : (Anchor.TopLeft, Anchor.TopRight, Anchor.Top, box.Size with { X = 0 });
    }

    protected internal override void LateUpdate()
    {
        if (!IsPressed)
            Coast();
    }

    protected internal override void Pressed(Vector2 point)
    {
        Speed = 0;
        grabbedAt = Offset + Forward(point);
    }

    protected internal override void Dragged(Vector2 point)
    {
        float before = Offset;
        Offset = grabbedAt - Forward(point);
        Speed = float.Lerp(Speed, Offset - before, 0.5f);
    }

    protected internal override void WheelTurned(float notches) => Speed -= notches * NotchDistance * (1 - CoastShare);

    private protected virtual void Coast()
    {
        Offset += Speed;
        Speed *= Math.Abs(Speed) > 0.05f ? CoastShare : 0;
    }

    private float Along(Vector2 size) => axis == Axis.Horizontal ? size.X : size.Y;

    private float Forward(Vector2 point) => axis == Axis.Horizontal ? point.X : -point.Y;
}
