namespace Kelvane2D;

/// <summary>One mesh layer: turns a block's surface line into a textured band, solid if need be.</summary>
public sealed class MeshGenerator(string name = "unnamed")
{
    public enum Mapping
    {
        projection,
        path,
    }

    public enum MeshType
    {
        /// <summary>The ground under the line.</summary>
        basic,

        /// <summary>A band floating above the line.</summary>
        top,

        /// <summary>A band of constant thickness that follows the line.</summary>
        road,
    }

    private const float JoinDistanceSquared = 0.001f;

    /// <summary>Counts for basic layers only: top layers always project, and road layers always follow the path.</summary>
    public Mapping mapping;

    public string name = name;
    public MeshType type;
    public Material? material;
    public GeneratedMesh.ColliderType collider_type;
    public Surface? collider_material;
    public string tag = "Untagged";
    public string? layer;

    /// <summary>Where the mesh stands relative to its block; z is its depth.</summary>
    public Vector3 offset;

    /// <summary>World units a texture repeat.</summary>
    public float tile_size = 1;

    public float thickness = 1;
    public float gap = 10;

    public MeshGenerator clone => (MeshGenerator)MemberwiseClone();

    private bool FollowsPath => type == MeshType.road || (type == MeshType.basic && mapping == Mapping.path);

    /// <summary>A draft of the layer's mesh for a block at world position <paramref name="o"/>, grown from its neighbour.</summary>
    public GeneratedMesh build_mesh(Vector2[] line, Vector2 o, Block? fix_block, GeneratedMesh? fix_mesh, bool right)
    {
        Vector2[] vertices = type switch
        {
            MeshType.road => Band.Road(line, thickness),
            MeshType.top => Band.Upright(line, gap + thickness, gap),
            _ => Band.Upright(line, 0, -thickness),
        };
        if (type == MeshType.road && fix_block is not null && fix_mesh is not null)
            ShareJoint(vertices, line, fix_block.Object.Position - o, fix_block.points, fix_mesh, right);

        float seam = (right ? fix_mesh?.right_seam : fix_mesh?.left_seam) ?? 0;
        Vector2[] uv = FollowsPath ? Band.AlongPath(vertices, seam % 1, tile_size, right) : Band.Projected(vertices, o, tile_size);

        var holder = new SceneObject(name) { Tag = tag, Layer = layer, LocalPosition = new Vector2(offset.X, offset.Y), Depth = offset.Z };
        holder.Add(new MeshView { Material = material });
        if (collider_type != GeneratedMesh.ColliderType.none)
            holder.Add(new Body { Kind = BodyKind.Kinematic });

        GeneratedMesh mesh = holder.Add(new GeneratedMesh(vertices, uv) { collider_type = collider_type, collider_material = collider_material });
        mesh.Rebuild();
        return mesh;
    }

    /// <summary>Mitres this band and the neighbour's where their lines meet, so that no wedge opens at the seam.</summary>
    private void ShareJoint(Vector2[] vertices, Vector2[] line, Vector2 toHere, Vector2[] theirLine, GeneratedMesh theirMesh, bool right)
    {
        int ours = right ? 0 : line.Length - 1;
        if (Vector2.DistanceSquared(line[ours], theirLine[right ? ^1 : 0] + toHere) >= JoinDistanceSquared)
            return;

        Vector2 joint = right
            ? Band.Mitre(theirLine[^2] + toHere, line[ours], line[1], thickness)
            : Band.Mitre(line[^2], line[ours], theirLine[1] + toHere, thickness);
        vertices[Band.Under(vertices, ours)] = joint;

        int theirs = right ? theirMesh.vertices.Length / 2 - 1 : 0;
        theirMesh.vertices[theirs] = line[ours] - toHere;
        theirMesh.vertices[Band.Under(theirMesh.vertices, theirs)] = joint - toHere;
        theirMesh.Rebuild();
    }
}
