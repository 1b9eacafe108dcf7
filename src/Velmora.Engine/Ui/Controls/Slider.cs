namespace Velmora.Engine;

/// <summary>Picks a number by where the pointer is along its box.</summary>
public sealed class Slider(float min, float max, float value) : Control
{
    public event Action? Changed;

    public float Value
    {
        get;
        set
        {
            float old = field;
            field = Math.Clamp(Step > 0 ? MathF.Round(value / Step) * Step : value, min, max);
            if (field != old)
                Changed?.Invoke();
        }
    } = value;

    /// <summary>The value moves in multiples of this; 0 lets it move freely.</summary>
    public float Step { get; init; }

    /// <summary>Filled up to the value.</summary>
    public Graphic? Bar { get; init; }

    /// <summary>Anchored at the value.</summary>
    public SceneObject? Handle { get; init; }

    protected internal override void Start() => LateUpdate();

    protected internal override void LateUpdate()
    {
        float share = (Value - min) / (max - min);
        Bar?.Fill = share;
        Handle?.Box.AnchorAt(new Vector2(share, 0.5f));
    }

    protected internal override void Pressed(Vector2 point) => Dragged(point);

    protected internal override void Dragged(Vector2 point) => Value = float.Lerp(min, max, point.X / Object.Box.ActualSize.X + 0.5f);
}
