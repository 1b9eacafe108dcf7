namespace Kelvane2D;

/// <summary>A custom block, sampled in the state it had when it was inserted, on its way into the terrain.</summary>
internal sealed class Insertion
{
    private readonly Vector2[] custom_verts;

    public Insertion(CustomBlock source)
    {
        Source = source;
        if (source.use_states)
            source.interpolate_state(source.state_slider);
        custom_verts = source.calculate_vertices();
    }

    public CustomBlock Source { get; }

    public float custom_size => custom_verts[^1].X - custom_verts[0].X;

    public bool Shapes(MeshGenerator layer) => layer.type == MeshGenerator.MeshType.top ? Source.overrides_top : Source.overrides_basic;

    public BlockShape ShapeBeside(Block neighbour, bool right)
    {
        float edge = neighbour.get_height(right);
        if (Source.type == CustomBlock.InsertType.insert)
        {
            // The noise stands still across the block, and goes on behind it where it left off.
            float outer = neighbour.get_handle(right);
            return new BlockShape(Array.ConvertAll(custom_verts, point => point with { Y = point.Y + edge }), outer, outer, neighbour.noise);
        }

        float handle = neighbour.HandleBeside(right, custom_size);
        var points = new Vector2[custom_verts.Length];
        for (int k = 0; k < points.Length; k++)
        {
            (float x, float y) = (custom_verts[k].X, custom_verts[k].Y);
            float weight = Math.Clamp(Source.blend_curve.Evaluate((float)k / (points.Length - 1)), 0, 1);
            float ground = neighbour.noise.value_at(x + handle);
            points[k] = new Vector2(x, Source.type == CustomBlock.InsertType.addition ? ground + weight * y : NoiseSample.linear(ground, y + edge, weight));
        }

        return new BlockShape(points, handle, handle + custom_size, neighbour.noise);
    }

    /// <summary>Puts the custom block's own objects on the built block, lifted like its spline.</summary>
    public void Furnish(Block block, float lift)
    {
        if (Source.type == CustomBlock.InsertType.addition)
            return;

        foreach (Func<SceneObject>? template in Source.objects)
        {
            if (template?.Invoke() is not { } copy)
                continue;

            copy.LocalPosition += new Vector2(0, lift);
            copy.MoveUnder(block);
        }
    }
}
