using Kelvane2D;

namespace Velmora.Content;

/// <summary>How one map looks: its ground, the road the player draws on it, and its props.</summary>
public sealed class MapLook
{
    /// <summary>World units that one repeat of <see cref="Ground"/> covers.</summary>
    public const float GroundTile = 12;

    public const float TopsoilDepth = 7;

    private readonly string folder;

    private MapLook(MapType map, int road, int marking, string[] tallProps, string[] lowProps)
    {
        Map = map;
        folder = $"Sprites/World/{map}/";
        TallProps = Array.ConvertAll(tallProps, Sprite);
        LowProps = Array.ConvertAll(lowProps, Sprite);
        Road = new Material { Strokes = [new(Palette.Ink, 1), new(Rgba.Hex(road), 0.66f), new(Rgba.Hex(marking), 0.15f, Dash: 0.8f)] };
    }

    public MapType Map { get; }

    /// <summary>For a <see cref="LineView"/>.</summary>
    public Material Road { get; }

    /// <summary>The soil, projected from world coordinates.</summary>
    public Material Ground => Textured("Ground");

    /// <summary>A lighter shade that hangs from the surface and fades into the soil.</summary>
    public Material Topsoil => Textured("Topsoil");

    /// <summary>Props that stand upright whatever the slope. Like the low ones, they have their origin at the foot.</summary>
    public IReadOnlyList<Sprite> TallProps { get; }

    public IReadOnlyList<Sprite> LowProps { get; }

    public static MapLook Of(MapType map) => map switch
    {
        MapType.Earth => new(map, road: 0x5b5f7e, marking: 0xffe45c, ["Oak", "Pine"], ["Bush", "Flowers", "Fence"]),
        MapType.Mars => new(map, road: 0xdfe6f5, marking: 0x1fb6d9, ["Plant", "Beacon"], ["Crystals", "Boulder"]),
        MapType.StoneAge => new(map, road: 0xb5482a, marking: 0xfff3d6, ["Palm", "Menhir"], ["Fern", "Ribs", "Nest"]),
        _ => new(map, road: 0x3fe0e8, marking: 0xffffff, ["Lamp"], ["Barrier", "Crates"]),
    };

    public Sprite Sprite(string name) => folder + name;

    /// <summary>For things that only some maps draw in a way of their own.</summary>
    public Sprite? FindSprite(string name) => Engine.Sprite.Find(folder + name);

    /// <summary>The outlined strip along the surface, its outline centred on the line that wheels roll on.</summary>
    public MeshGenerator TurfLayer() => new("turf")
    {
        type = MeshGenerator.MeshType.road,
        material = Textured("Turf"),
        tile_size = 4,
        thickness = 1.4f,
        offset = new Vector3(0, 0.08f, -0.2f),
    };

    private Material Textured(string name) => new() { Texture = Sprite(name) };
}
