namespace Velmora.Game;

/// <summary>A pointer that shows a long stroke, over and over.</summary>
public sealed class TutorialLineUI : Component
{
    private const float ScreenShare = 0.35f;
    private const float StrokeSeconds = 3;

    protected override void Start() =>
        Animate.MoveLocalX(this, Object.LocalPosition.X + ScreenShare * Display.CanvasSize.X, StrokeSeconds).Looped();
}
