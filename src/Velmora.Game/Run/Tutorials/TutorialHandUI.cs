namespace Velmora.Game;

/// <summary>A hand that shows a short stroke, over and over.</summary>
public sealed class TutorialHandUI : Component
{
    private const float ScreenShare = 0.17f;
    private const float StrokeSeconds = 2;

    protected override void Start() =>
        Animate.MoveLocalX(this, Object.LocalPosition.X + ScreenShare * Display.CanvasSize.X, StrokeSeconds).Looped();
}
