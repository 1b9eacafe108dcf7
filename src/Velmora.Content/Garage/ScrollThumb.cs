namespace Velmora.Content;

/// <summary>Slides along its parent to show how far an upright list has been scrolled.</summary>
internal sealed class ScrollThumb(ScrollView list) : Component
{
    protected override void LateUpdate()
    {
        float travel = Object.Parent!.Box.ActualSize.Y - Object.Box.ActualSize.Y;
        Object.LocalPosition = new Vector2(0, travel * (0.5f - Math.Clamp(list.Progress, 0, 1)));
    }
}
