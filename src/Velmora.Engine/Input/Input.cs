namespace Velmora.Engine;

/// <summary>What the player is doing in this frame. Positions are screen pixels from the lower left corner.</summary>
public static class Input
{
    /// <summary>The fingers on the screen, lowest number first. The left mouse button is finger 0, and the right one finger 1.</summary>
    public static ReadOnlySpan<Touch> Touches => App.Current.Devices.Touches;

    /// <summary>Where the mouse, or finger 0, was last seen.</summary>
    public static Vector2 Pointer => App.Current.Devices.Pointer;

    /// <summary>Whether the pointer is on a control, or is dragging one.</summary>
    public static bool IsOverUi => App.Current.Pointer.IsOverUi;

    /// <summary>Whether finger 0 went down on a control, or was taken with <see cref="TakePress"/>: either way it is nobody else's until it lifts, even once the control has gone.</summary>
    public static bool IsPressTaken => App.Current.Pointer.IsPressTaken;

    /// <summary>Notches the wheel was turned away from the player.</summary>
    public static float Wheel => App.Current.Devices.Wheel;

    public static string TypedText => App.Current.Devices.TypedText;

    /// <summary>The finger in this frame, or null when it is not on the screen.</summary>
    public static Touch? Finger(int finger) => App.Current.Devices.Find(finger);

    public static bool IsDown(int finger = 0) => Finger(finger) is { Phase: not TouchPhase.Ended };

    public static bool WentDown(int finger = 0) => Finger(finger) is { Phase: TouchPhase.Began };

    /// <summary>Claims finger 0 for as long as it stays down, when it is down.</summary>
    public static void TakePress() => App.Current.Pointer.TakePress();

    public static bool IsDown(Key key) => App.Current.Devices.HeldKeys.HasFlag(key);

    public static bool WentDown(Key key) => App.Current.Devices.PressedKeys.HasFlag(key);
}
