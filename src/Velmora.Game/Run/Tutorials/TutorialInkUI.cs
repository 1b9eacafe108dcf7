namespace Velmora.Game;

/// <summary>The road that a tutorial's pointer leaves behind it. It starts at its own left edge and ends under the pointer.</summary>
public sealed class TutorialInkUI : Component
{
    public Graphic road = null!;
    public SceneObject pointer = null!;

    protected override void LateUpdate()
    {
        float length = road.Object.Box.ActualSize.X;
        road.Fill = Math.Clamp(road.Object.ToLocal(pointer.Position).X / length + 0.5f, 0, 1);
    }
}
