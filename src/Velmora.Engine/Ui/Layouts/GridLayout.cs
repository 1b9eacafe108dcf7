/*
 * Counts the active children, sizes the object to the grid if FitsContent is set, then gives each
 * active child its cell. Inactive children take no cell, so the others close up.
 */
namespace Velmora.Engine;

/// <summary>Cells of one size, filled row by row from the top and centred sideways.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : Layout
{
    public Vector2 CellSize { get; set; } = cellSize;

    public Vector2 Spacing { get; set; }

    public override void Arrange()
    {
        IReadOnlyList<SceneObject> children = Object.Children;
        int count = 0;
        for (int i = 0; i < children.Count; i++)
            count += children[i].Active ? 1 : 0;

        Vector2 pitch = CellSize + Spacing;
        // Rows are rounded up: 5 children in 3 columns give (5 + 2) / 3 = 2. There is one gap
        // fewer than cells, hence the subtracted spacing, which would go below zero without
        // children.
        Vector2 content = Vector2.Max(new Vector2(Math.Min(count, columns), (count + columns - 1) / columns) * pitch - Spacing, Vector2.Zero);
        Fit(content);

        // Read after Fit, which may have changed the object's size.
        var first = new Vector2((CellSize.X - content.X) / 2, (Object.Box.ActualSize.Y - CellSize.Y) / 2 - Padding);
        for (int i = 0, cell = 0; i < children.Count; i++)
        {
            if (!children[i].Active)
                continue;

            Box box = children[i].Box;
            box.AnchorAt(Anchor.Centre);
            box.Size = CellSize;
            box.Slot = first + new Vector2(cell % columns, -(cell / columns)) * pitch;
            cell++;
        }
    }
}
