namespace Velmora.Content;

/// <summary>Sets an object up in the expression that makes it. On a component, each call acts on its object and gives the component back.</summary>
public static class Placement
{
    /// <summary>Puts the object at a local position: in the user interface, from the centre of its parent.</summary>
    public static SceneObject At(this SceneObject target, float x, float y)
    {
        target.LocalPosition = new Vector2(x, y);
        return target;
    }

    /// <summary>The same for a point. It has a name of its own because a vector given to <c>At</c> is an anchor.</summary>
    public static SceneObject PlacedAt(this SceneObject target, Vector2 position) => target.At(position.X, position.Y);

    /// <summary>Lays an edge or corner of the box on the same one of its parent, and then shifts it.</summary>
    public static SceneObject At(this SceneObject target, Vector2 anchor, float x = 0, float y = 0)
    {
        target.Box.AnchorAt(anchor);
        target.Box.Pivot = anchor;
        return target.At(x, y);
    }

    /// <summary>Lays the centre of the box on a point of its parent, and then shifts it.</summary>
    public static SceneObject CentredOn(this SceneObject target, Vector2 anchor, float x = 0, float y = 0)
    {
        target.Box.AnchorAt(anchor);
        return target.At(x, y);
    }

    public static SceneObject Sized(this SceneObject target, float width, float height)
    {
        target.Box.Size = new Vector2(width, height);
        return target;
    }

    /// <summary>Covers the parent, less a margin at the sides and one at the top and bottom.</summary>
    public static SceneObject Filling(this SceneObject target, float sides = 0, float? ends = null)
    {
        target.Box.Fill();
        return target.Sized(-2 * sides, -2 * (ends ?? sides));
    }

    public static SceneObject Scaled(this SceneObject target, float scale)
    {
        target.LocalScale = new Vector2(scale);
        return target;
    }

    public static SceneObject Turned(this SceneObject target, float degrees)
    {
        target.LocalRotation = degrees;
        return target;
    }

    public static SceneObject Named(this SceneObject target, string name)
    {
        target.Name = name;
        return target;
    }

    public static SceneObject Hidden(this SceneObject target)
    {
        target.Active = false;
        return target;
    }

    public static T At<T>(this T part, float x, float y)
        where T : Component => Keep(part, part.Object.At(x, y));

    public static T At<T>(this T part, Vector2 anchor, float x = 0, float y = 0)
        where T : Component => Keep(part, part.Object.At(anchor, x, y));

    public static T CentredOn<T>(this T part, Vector2 anchor, float x = 0, float y = 0)
        where T : Component => Keep(part, part.Object.CentredOn(anchor, x, y));

    public static T Sized<T>(this T part, float width, float height)
        where T : Component => Keep(part, part.Object.Sized(width, height));

    public static T Filling<T>(this T part, float sides = 0, float? ends = null)
        where T : Component => Keep(part, part.Object.Filling(sides, ends));

    public static T Scaled<T>(this T part, float scale)
        where T : Component => Keep(part, part.Object.Scaled(scale));

    public static T Turned<T>(this T part, float degrees)
        where T : Component => Keep(part, part.Object.Turned(degrees));

    public static T Named<T>(this T part, string name)
        where T : Component => Keep(part, part.Object.Named(name));

    public static T Hidden<T>(this T part)
        where T : Component => Keep(part, part.Object.Hidden());

    public static T With<T>(this T part, params ReadOnlySpan<Component> others)
        where T : Component => Keep(part, part.Object.With(others));

    public static T Holding<T>(this T part, params IEnumerable<SceneObject> children)
        where T : Component => Keep(part, part.Object.Holding(children));

    public static T Tinted<T>(this T view, Rgba tint)
        where T : View
    {
        view.Tint = tint;
        return view;
    }

    private static T Keep<T>(T part, SceneObject _) => part;
}
