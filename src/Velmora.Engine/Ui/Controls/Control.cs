namespace Velmora.Engine;

/// <summary>A part of the user interface that takes the pointer within its box, so that nothing behind it does. Points are in the control's own space.</summary>
public abstract class Control : Component
{
    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    /// <summary>This control or the nearest one above it that scrolls.</summary>
    internal Control? Scroller => Scrolls ? this : Object.Parent?.FindInParents<Control>()?.Scroller;

    /// <summary>Whether it takes over a press on one of its children once the pointer moves, and takes the wheel.</summary>
    private protected virtual bool Scrolls => false;

    /// <summary>The topmost control at a point of the screen.</summary>
    public static Control? At(Vector2 screen) => UiPointer.ControlAt(Display.ScreenToCanvas(screen));

    protected internal virtual void Pressed(Vector2 point) { }

    protected internal virtual void Dragged(Vector2 point) { }

    /// <param name="isInside">Whether the pointer was still on this control.</param>
    protected internal virtual void Released(bool isInside) { }

    protected internal virtual void WheelTurned(float notches) { }
}
