namespace Velmora.Engine;

/// <summary>
/// The rectangle of a user-interface object, in canvas units. Anchors are fractions of the parent's rectangle from its lower left corner.
/// The object's own origin is always the centre of its rectangle, so it scales and turns about that.
/// </summary>
public sealed class Box
{
    private readonly SceneObject owner;

    internal Box(SceneObject owner) => this.owner = owner;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The point of this rectangle that sits on the anchor.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The size beyond the span of the anchors: the whole size when they coincide, minus the margins when they are apart.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    public Vector2 ActualSize => AnchorMin == AnchorMax ? Size : Vector2.Max(ParentSize * (AnchorMax - AnchorMin) + Size, Vector2.Zero);

    /// <summary>The rectangle in the object's own space.</summary>
    public Area Area => Area.Around(Vector2.Zero, ActualSize);

    /// <summary>The centre given by the parent's layout, which then takes the place of anchors and pivot.</summary>
    internal Vector2? Slot { get; set => Change(ref field, value); }

    internal Vector2 Offset => Slot ?? ParentSize * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Anchor.Centre) + ActualSize * (Anchor.Centre - Pivot);

    private Vector2 ParentSize
    {
        get
        {
            SceneObject? parent = owner.Parent;
            while (parent is { OwnBox: null })
                parent = parent.Parent;
            return parent?.Box.ActualSize ?? Vector2.Zero;
        }
    }

    /// <summary>Ties the rectangle to one point of its parent.</summary>
    public void AnchorAt(Vector2 anchor) => AnchorMin = AnchorMax = anchor;

    /// <summary>Makes the rectangle cover its parent, less a margin on every side.</summary>
    public void Fill(float margin = 0) => (AnchorMin, AnchorMax, Pivot, Size) = (Vector2.Zero, Vector2.One, Anchor.Centre, new Vector2(-2 * margin));

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        owner.Invalidate();
    }
}
