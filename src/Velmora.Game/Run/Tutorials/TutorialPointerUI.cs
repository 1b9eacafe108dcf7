namespace Velmora.Game;

/// <summary>Shows a stroke to the right, over and over.</summary>
/// <param name="screenShare">The stroke's length, as a share of the screen's width.</param>
public abstract class TutorialPointerUI(float screenShare, float seconds) : Component
{
    protected override void Start() => Animate.MoveLocalX(this, Object.LocalPosition.X + screenShare * Display.CanvasSize.X, seconds).Looped();
}
