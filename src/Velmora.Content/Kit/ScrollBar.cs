namespace Velmora.Content;

/// <summary>Shows how far an upright list has been scrolled, and scrolls it to wherever it is pressed or dragged.</summary>
internal sealed class ScrollBar(ScrollView list, SceneObject thumb) : Control
{
    private float Travel => Object.Box.ActualSize.Y - thumb.Box.ActualSize.Y;

    protected override void Pressed(Vector2 point) => Dragged(point);

    protected override void Dragged(Vector2 point) => list.Progress = Math.Clamp(0.5f - point.Y / Travel, 0, 1);

    protected override void LateUpdate() => thumb.LocalPosition = new Vector2(0, Travel * (0.5f - Math.Clamp(list.Progress, 0, 1)));
}
