namespace Velmora.Game;

/// <summary>Shows a hand under the finger, for recording videos of the game.</summary>
public sealed class RecordModeController : Component
{
    public const string HandTemplate = "Prefabs/RecorderHand";
    public const float HandScale = 5;
    public const float HandTilt = 30;

    /// <summary>Where the middle of the hand is, from its fingertip.</summary>
    public static readonly Vector2 HandOffset = new(2, -2.5f);

    private SceneObject? hand;

    public bool isMousePressed { get; private set; }

    public void TouchBegin(Vector2 pos)
    {
        TouchEnd();
        isMousePressed = true;
        hand = OrvennUtilities.CreateUIPrefab(HandTemplate, Object);
        (hand.LocalScale, hand.LocalRotation, hand.Depth) = (new Vector2(HandScale), HandTilt, Depths.Pointer);
        SetHandPosition(pos);
    }

    public void TouchMove(Vector2 pos) => SetHandPosition(pos);

    public void TouchEnd()
    {
        isMousePressed = false;
        hand?.DestroyNow();
        hand = null;
    }

    public void SetHandPosition(Vector2 pos) => hand?.Position = CameraManager.Instance.MainCamera.ScreenToWorld(pos) + HandOffset;

    protected override void Deactivated() => TouchEnd();

    // After the camera has moved, or the hand would trail behind the finger.
    protected override void LateUpdate()
    {
        if (Input.Touches is not [Touch finger, ..])
            return;

        if (finger.Phase == TouchPhase.Began)
            TouchBegin(finger.Position);
        else if (finger.Phase == TouchPhase.Held)
            TouchMove(finger.Position);
        else
            TouchEnd();
    }
}
