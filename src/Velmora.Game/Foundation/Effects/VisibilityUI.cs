namespace Velmora.Game;

/// <summary>Knows whether the view on its object is in the camera's picture.</summary>
public sealed class VisibilityUI : Component
{
    public bool isVisible = true;

    protected override void CameIntoView() => isVisible = true;

    protected override void LeftView() => isVisible = false;
}
