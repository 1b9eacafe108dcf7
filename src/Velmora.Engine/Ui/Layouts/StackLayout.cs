namespace Velmora.Engine;

/// <summary>A row from left to right, or a column from top to bottom. Each child keeps its own size.</summary>
public sealed class StackLayout(Axis axis) : Layout
{
    public float Spacing { get; set; }

    /// <summary>Where the children gather within the box, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    public override void Arrange()
    {
        IReadOnlyList<SceneObject> children = Object.Children;
        Vector2 along = axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        Vector2 across = Vector2.One - along;

        Vector2 content = -Spacing * along;
        for (int i = 0; i < children.Count; i++)
        {
            Vector2 size = children[i].Box.ActualSize;
            if (children[i].Active)
                content = (content + size + Spacing * along) * along + Vector2.Max(content, size) * across;
        }

        content = Vector2.Max(content, Vector2.Zero);
        Fit(content);

        Vector2 room = Object.Box.ActualSize - new Vector2(2 * Padding);
        Vector2 lean = Align - Anchor.Centre;
        Vector2 forward = axis == Axis.Horizontal ? along : -along;
        Vector2 edge = (room - content) * lean * along - content * forward / 2;
        for (int i = 0; i < children.Count; i++)
        {
            if (!children[i].Active)
                continue;

            Vector2 size = children[i].Box.ActualSize;
            children[i].Box.Slot = edge + size * forward / 2 + (room - size) * lean * across;
            edge += size * forward + Spacing * forward;
        }
    }
}
