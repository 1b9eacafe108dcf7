namespace Velmora.Engine;

/// <summary>Places the active children of its object at the end of every frame. Their local positions stay free, as offsets to animate.</summary>
public abstract class Layout : Component
{
    private const int DeepestNesting = 8;

    /// <summary>Whether the object's own size follows what it holds.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Free space around the children.</summary>
    public float Padding { get; set; }

    /// <summary>Places the children now, for code that needs their positions before the frame ends.</summary>
    public abstract void Arrange();

    /// <summary>Goes round until no size changes, because a layout's size can depend on that of one inside it.</summary>
    internal static void ArrangeAll(Roster<Layout> layouts)
    {
        bool isSettled = false;
        for (int pass = 0; pass < DeepestNesting && !isSettled; pass++)
        {
            isSettled = true;
            foreach (Layout layout in layouts)
            {
                Vector2 before = layout.Object.Box.Size;
                Log.Contain(layout, static layout => layout.Arrange());
                isSettled &= layout.Object.Box.Size == before;
            }
        }
    }

    protected internal override void Activated() => App.Current.Layouts.Add(this);

    /// <summary>Sizes the object to its content, along each axis on which it is not stretched between anchors.</summary>
    private protected void Fit(Vector2 content)
    {
        if (!FitsContent)
            return;

        Box box = Object.Box;
        Vector2 size = content + new Vector2(2 * Padding);
        box.Size = new Vector2(box.AnchorMin.X == box.AnchorMax.X ? size.X : box.Size.X, box.AnchorMin.Y == box.AnchorMax.Y ? size.Y : box.Size.Y);
    }
}
