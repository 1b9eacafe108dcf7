using Kelvane2D;

namespace Velmora.Content;

/// <summary>The generated course of Earth, Mars and StoneAge. The start line is at the origin.</summary>
internal static class OpenCourse
{
    /// <summary>The width of every block, hand-shaped ones included, so that a block's index says how far along it is.</summary>
    public const float BlockWidth = 50;

    /// <summary>How much of the starting straight lies behind the car.</summary>
    public const float RunUp = 12;

    private const float SoilDepth = 40;

    /// <summary>Each divides the block width, so the ground is level at every seam and meets a hand-shaped block without a kink.</summary>
    private static readonly float[] OctaveLengths = [50, 25, 10];

    public static SceneObject Build(MapRecipe recipe, SceneObject camera)
    {
        var look = MapLook.Of(recipe.Map);
        var hills = new NoiseList
        {
            samples = [.. recipe.Hills.Select((amplitude, i) => new NoiseSample
            {
                seed = Seed.Constant(recipe.Seed + i),
                amplitude = amplitude,
                length = OctaveLengths[i],
            })],
        };

        CourseFlags flags = new SceneObject("Flags").Add(new CourseFlags { photoFinish = WorldPieces.PhotoFinish });

        // The root block gets no items, so it lies out of sight; block 1 is the starting straight.
        var origin = new Vector2(-BlockWidth - RunUp, -Noise.value_at(BlockWidth, hills.samples, 0));
        SceneObject terrain = new SceneObject("Terrain") { LocalPosition = origin }.With(new Kelvane
        {
            master_seed = Seed.Constant(recipe.Seed),
            blocks_total = 4,
            block_size = BlockWidth,
            segments = 64,
            sleep_limit = 1,
            agent = camera,
            noise_list = hills,
            mesh_structure = Layers(look),
            item_generators = new CourseScatter(look, recipe.Seed).AtStart(),
            generation_scripts = [flags],
            actions = new CourseScript(recipe, new CourseBlocks(look, recipe.GapScale)).Events(flags),
        });
        return new SceneObject("Course").Holding(flags, terrain);
    }

    private static MeshStructure Layers(MapLook look) => new()
    {
        meshes =
        [
            new("soil")
            {
                material = look.Ground,
                tile_size = MapLook.GroundTile,
                thickness = SoilDepth,
                collider_type = GeneratedMesh.ColliderType.edge_top,
                collider_material = WorldPieces.Grip,
                tag = VelmoraConstants.TAG_ROAD,
                layer = VelmoraConstants.LAYER_ROAD,
            },
            new("topsoil")
            {
                material = look.Topsoil,
                mapping = MeshGenerator.Mapping.path,
                thickness = MapLook.TopsoilDepth,
                offset = new Vector3(0, 0, -0.1f),
            },
            look.TurfLayer(),
        ],
    };
}
