namespace Velmora.Game;

/// <summary>Forbids drawing inside its box collider for as long as it is in the picture.</summary>
public sealed class DrawingBlockerController : Component
{
    private readonly Lookup<LineDrawController> drawController = new(VelmoraConstants.TAG_LINE_DRAW_CONTROLLER);

    protected override void CameIntoView() => drawController.Value?.SetDrawBlockerVisible(Object);

    protected override void LeftView() => drawController.Value?.SetDrawBlockerInvisible(Object);
}
