using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>Where the host, or a test, reports input. The game sees it through <see cref="Input"/> from the next frame on.</summary>
public sealed class InputDevices
{
    private readonly Queue<(int Finger, Vector2 Position, TouchPhase Phase)> reports = new();
    private readonly List<Touch> touches = [];
    private Key nextPressedKeys;
    private float nextWheel;
    private string nextText = "";

    /// <summary>Set while a text field has the keyboard.</summary>
    public bool WantsText { get; internal set; }

    /// <summary>Set while the game draws a pointer of its own.</summary>
    public bool HidesPointer { get; set; }

    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    internal Vector2 Pointer { get; private set; } = new(-1);

    internal Key HeldKeys { get; private set; }

    internal Key PressedKeys { get; private set; }

    internal float Wheel { get; private set; }

    internal string TypedText { get; private set; } = "";

    public void Press(int finger, Vector2 position) => reports.Enqueue((finger, position, TouchPhase.Began));

    /// <summary>For finger 0 this is also how the mouse hovers.</summary>
    public void Move(int finger, Vector2 position) => reports.Enqueue((finger, position, TouchPhase.Held));

    public void Release(int finger, Vector2 position) => reports.Enqueue((finger, position, TouchPhase.Ended));

    public void Press(Key key) => (HeldKeys, nextPressedKeys) = (HeldKeys | key, nextPressedKeys | key);

    public void Release(Key key) => HeldKeys &= ~key;

    public void TurnWheel(float notches) => nextWheel += notches;

    public void Type(string text) => nextText += text;

    internal Touch? Find(int finger) => IndexOf(finger) is >= 0 and int index ? touches[index] : null;

    /// <summary>Forgets all that is held or waiting. Whatever is let go of in another window is never reported to this one.</summary>
    internal void Reset()
    {
        reports.Clear();
        touches.Clear();
        (HeldKeys, nextPressedKeys, nextWheel, nextText) = (Key.None, Key.None, 0, "");
    }

    internal void BeginFrame()
    {
        (PressedKeys, Wheel, TypedText) = (nextPressedKeys, nextWheel, nextText);
        (nextPressedKeys, nextWheel, nextText) = (Key.None, 0, "");

        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Held };

        // A finger that has begun or ended in this frame does no more in it, so even the quickest click is seen whole and where it happened.
        while (reports.TryPeek(out (int Finger, Vector2 Position, TouchPhase Phase) next) && Find(next.Finger) is null or { Phase: TouchPhase.Held })
        {
            reports.Dequeue();
            Apply(new Touch(next.Finger, next.Position, next.Phase));
        }
    }

    private void Apply(Touch touch)
    {
        if (touch.Finger == 0)
            Pointer = touch.Position;

        int index = IndexOf(touch.Finger);
        if (index >= 0)
        {
            touches[index] = touch;
        }
        else if (touch.Phase == TouchPhase.Began)
        {
            touches.Add(touch);
            touches.Sort(static (a, b) => a.Finger - b.Finger);
        }
    }

    private int IndexOf(int finger)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Finger == finger)
                return i;
        }

        return -1;
    }
}
