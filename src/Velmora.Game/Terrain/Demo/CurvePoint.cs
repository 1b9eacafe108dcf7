namespace KelvaneGenerator;

/// <summary>A point of a hand-shaped curve, with a handle to each side.</summary>
public sealed class CurvePoint : Component, IMarked
{
    internal const float MarkerRadius = 0.2f;

    public SceneObject left_control = null!;
    public SceneObject right_control = null!;
    public bool lock_x_at_zero;

    public Vector2 left_tangent
    {
        get => left_control.Position;
        set => left_control.Position = value;
    }

    public Vector2 right_tangent
    {
        get => right_control.Position;
        set => right_control.Position = value;
    }

    /// <summary>Makes the handles. A point without a left one is its curve's first, and stays at x = 0.</summary>
    public void OnCreate(bool left_control_visible, bool right_control_visible)
    {
        lock_x_at_zero = !left_control_visible;
        left_control = new SceneObject("left_tangent").With(new TangentControl { left = true, point = Object, visible = left_control_visible }).Spawn(Object);
        right_control = new SceneObject("right_tangent").With(new TangentControl { point = Object, visible = right_control_visible }).Spawn(Object);
    }

    public CurvePointState build_state() => new(Object.LocalPosition, left_control.LocalPosition, right_control.LocalPosition);

    public void DrawMarkers(Painter painter) => painter.FillCircle(Object.Position, MarkerRadius, new Rgba(1, 0, 1));

    protected override void LateUpdate()
    {
        if (lock_x_at_zero && Object.LocalPosition.X != 0)
            Object.LocalPosition = Object.LocalPosition with { X = 0 };
    }
}
