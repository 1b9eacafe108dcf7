/*
 * Turns the pointer's place, finger 0 and the wheel into hover, press, drag, release and wheel
 * calls on controls. Dispatch drives it: it finds the control under the pointer through ControlAt,
 * then follows the touch's phase through Press, Drag and LetGo. The pressed control keeps getting
 * the drag after the pointer leaves it, until the finger lifts, the control stops running or its
 * scroll view takes over.
 */
namespace Velmora.Engine;

/// <summary>Hands finger 0 and the wheel to the controls.</summary>
internal sealed class UiPointer
{
    /// <summary>Canvas units that a press may wander before a scroll view takes it for a drag.</summary>
    private const float DragThreshold = 10;

    private Control? hovered;
    private Control? pressed;
    private Vector2 pressedAt;
    private bool isPressTaken;

    public bool IsOverUi => hovered is not null || pressed is not null;

    /// <summary>Set from a press that went to a control, or that somebody took, until the finger lifts.</summary>
    public bool IsPressTaken => isPressTaken;

    public void TakePress() => isPressTaken |= Input.IsDown();

    public static Control? ControlAt(Vector2 point)
    {
        List<Canvas> canvases = App.Current.Renderer.Canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (ControlIn(canvases[i].Object, point) is { } control)
                return control;
        }

        return null;
    }

    public void Dispatch()
    {
        Vector2 point = Display.ScreenToCanvas(Input.Pointer);
        hovered?.IsHovered = false;
        hovered = ControlAt(point);
        hovered?.IsHovered = true;

        // A control that stopped running in mid-press is dropped before the phases are looked at,
        // and gets no Released call.
        if (pressed is { IsRunning: false })
            LetGo();

        if (Input.Finger(0) is null or { Phase: TouchPhase.Began })
            isPressTaken = false;

        switch (Input.Finger(0)?.Phase)
        {
            case TouchPhase.Began:
                isPressTaken = hovered is not null;
                Press(hovered, point);
                break;
            case TouchPhase.Held when pressed is not null:
                Drag(pressed, point);
                break;
            case TouchPhase.Ended when pressed is not null:
                Control released = LetGo();
                released.Released(released == hovered);
                break;
            case null when pressed is not null:
                // The finger was lost with the window's focus, which is no click.
                LetGo().Released(isInside: false);
                break;
        }

        if (Input.Wheel != 0)
            hovered?.Scroller?.WheelTurned(Input.Wheel);
    }

    private static Control? ControlIn(SceneObject branch, Vector2 point)
    {
        if (!branch.Active || branch.LocalScale == Vector2.Zero)
            return null;

        Control? own = branch.Get<Control>() is { IsRunning: true } control ? control : null;
        bool isHit = own is not null && branch.Box.Area.Contains(branch.ToLocal(point));
        // A scroll view that the point misses hides its whole branch from the search; under other
        // controls, children outside the parent's box can still be hit.
        if (own is ScrollView && !isHit)
            return null;

        for (int i = branch.Children.Count - 1; i >= 0; i--)
        {
            if (ControlIn(branch.Children[i], point) is { } found)
                return found;
        }

        return isHit ? own : null;
    }

    private void Press(Control? control, Vector2 point)
    {
        // When a scroll view takes over, the old control loses its press without a Released call.
        pressed?.IsPressed = false;
        (pressed, pressedAt) = (control, point);
        control?.IsPressed = true;
        control?.Pressed(control.Object.ToLocal(point));
    }

    private void Drag(Control control, Vector2 point)
    {
        // The scroll view is pressed at the first point, so the distance already covered counts:
        // in a horizontal one at scale 1, pressed at 100 and now at 112, an offset of 50 becomes
        // 38 at once.
        if (control is not Slider && control.Scroller is { } scroller && scroller != control && Vector2.Distance(point, pressedAt) > DragThreshold)
            Press(scroller, pressedAt);

        pressed!.Dragged(pressed.Object.ToLocal(point));
    }

    private Control LetGo()
    {
        Control control = pressed!;
        control.IsPressed = false;
        pressed = null;
        return control;
    }
}
