namespace Velmora.Engine;

/// <summary>Makes its object and everything under it a button: it swells under the pointer, sinks when pressed and greys out when it cannot be used.</summary>
public sealed class Button : Control, IBranchEffect
{
    private const float Swell = 4;
    private const float Sink = 3;
    private const float SettleShare = 0.4f;

    private float lift;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for a button that has a look of its own for when it cannot be used.</summary>
    public bool GreysOut { get; set; } = true;

    void IBranchEffect.Apply(Painter painter)
    {
        painter.IsGreyed |= GreysOut && !Interactable;
        if (lift == 0)
            return;

        float longest = Math.Max(Math.Max(Object.Box.ActualSize.X, Object.Box.ActualSize.Y), 80);
        painter.Nudge = Matrix3x2.CreateScale(1 + lift * Swell / longest, Object.Position) * Matrix3x2.CreateTranslation(0, Math.Min(lift, 0) * Sink) * painter.Nudge;
    }

    protected internal override void Update()
    {
        float target = !Interactable || !IsHovered ? 0 : IsPressed ? -1 : 1;
        lift = Math.Abs(target - lift) < 0.02f ? target : float.Lerp(lift, target, SettleShare);
    }

    protected internal override void Deactivated() => lift = 0;

    protected internal override void Released(bool isInside)
    {
        if (isInside && Interactable)
            Clicked?.Invoke();
    }
}
