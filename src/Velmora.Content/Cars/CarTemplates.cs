/*
 * Holds the measurements of the cars in one table and registers two templates for each row: the
 * car itself, which CarBuilder assembles from the row, and a thumbnail picture. Both template
 * names are a fixed prefix plus the row's Name, which also picks the sprite folder, so a Name has
 * to agree with the name that callers ask for. Registering builds nothing; each template keeps its
 * row and builds from it when it is called.
 */
namespace Velmora.Content;

/// <summary>The fifteen cars and their pictures.</summary>
internal static class CarTemplates
{
    private static readonly Vector2 ThumbnailSize = new(220, 150);
    /// <summary>
    /// It has to stand above Designs: static fields are set in the order they are written, and the
    /// tractor and the tank would otherwise take a null here.
    /// </summary>
    private static readonly Rgba[] Soot = [Rgba.Hex(0xb9c0d4), Rgba.Hex(0x8f96b3)];

    /// <summary>
    /// A wheel gives only its X and radius, and its axle's height follows: the tractor's back wheel
    /// has radius 1, so its axle is at 1 - 1.5 = -0.5, while its front wheel is at 0.625 - 1.5 =
    /// -0.875, and both touch the ground. Seats and exhausts are from the root too, so a negative Y
    /// down to -1.5 is still above the ground. A row that sets no smoke or exhaust direction keeps
    /// the defaults of CarDesign.
    /// </summary>
    private static readonly CarDesign[] Designs =
    [
        new("Buggy", "Trail", Back: new(-1.5f, 0.75f), Front: new(1.5f, 0.75f), Seat: new(-0.35f, 0.075f), Exhaust: new(-2.6f, -0.475f)),
        new("WindUp", "Whitewall", Back: new(-1.15f, 0.575f), Front: new(1.2f, 0.575f), Seat: new(-0.3f, -0.1f), Exhaust: new(-2.25f, -0.75f)),
        new("Pickup", "Steel", Back: new(-1.55f, 0.7f), Front: new(1.6f, 0.7f), Seat: new(0.05f, 0.15f), Exhaust: new(-2.8f, -0.6f)),
        new("Kart", "Slick", Back: new(-1.3f, 0.5f), Front: new(1.35f, 0.45f), Seat: new(-0.35f, -0.65f), Exhaust: new(-2.175f, -0.05f))
        {
            ExhaustDirection = 150,
        },
        new("Tractor", "Farm", Back: new(-1.2f, 1), Front: new(1.5f, 0.625f), Seat: new(-0.8f, 0.75f), Exhaust: new(1.2f, 1.825f))
        {
            ExhaustDirection = 135,
            Smoke = Soot,
        },
        new("IceCream", "Candy", Back: new(-1.4f, 0.625f), Front: new(1.55f, 0.625f), Seat: new(0.55f, 0.05f), Exhaust: new(-2.65f, -0.65f))
        {
            Smoke = [Rgba.Hex(0xffc1dc), Rgba.Hex(0xfff6e0), Rgba.Hex(0xc8f5b0)],
        },
        new("HotRod", "Whitewall", Back: new(-1.55f, 0.775f), Front: new(1.85f, 0.525f), Seat: new(-0.95f, -0.2f), Exhaust: new(-0.75f, -0.95f)),
        new("Boulder", "Stone", Back: new(-1.4f, 0.725f), Front: new(1.45f, 0.725f), Seat: new(-0.35f, 0.05f), Exhaust: new(-2.3f, -0.2f))
        {
            Smoke = [Rgba.Hex(0xf0d9b0), Rgba.Hex(0xd9b98a)],
        },
        new("FireEngine", "Steel", Back: new(-1.6f, 0.675f), Front: new(1.7f, 0.675f), Seat: new(0.35f, 0.25f), Exhaust: new(-2.95f, -0.6f)),
        new("Bathtub", "Spoked", Back: new(-1.2f, 0.6f), Front: new(1.2f, 0.6f), Seat: new(-0.5f, 0.35f), Exhaust: new(-2.25f, -0.6f))
        {
            Smoke = [Rgba.White, Rgba.Hex(0xb5ecff)],
        },
        new("Chomper", "Giant", Back: new(-1.55f, 1), Front: new(1.55f, 1), Seat: new(-0.3f, 1), Exhaust: new(-2.15f, 2.125f))
        {
            ExhaustDirection = 150,
        },
        new("Lunar", "Mesh", Back: new(-1.6f, 0.65f), Front: new(1.6f, 0.65f), Seat: new(-0.15f, 0.2f), Exhaust: new(-2, -0.3f))
        {
            Smoke = [Rgba.Hex(0x9ff9ff)],
        },
        new("Formula", "Slick", Back: new(-1.75f, 0.625f), Front: new(1.7f, 0.55f), Seat: new(-0.4f, -0.6f), Exhaust: new(-2.7f, -0.7f)),
        new("Rocket", "Turbine", Back: new(-1.3f, 0.6f), Front: new(1.4f, 0.6f), Seat: new(-0.25f, 0.05f), Exhaust: new(-3.15f, -0.25f))
        {
            ExhaustDirection = 180,
            Smoke = [Rgba.Hex(0xffe45c), Rgba.Hex(0xff8a2b)],
        },
        new("Tank", "Sprocket", Back: new(-1.65f, 0.6f), Front: new(1.65f, 0.6f), Seat: new(-0.4f, 0.9f), Exhaust: new(-2.75f, -0.05f))
        {
            Smoke = Soot,
            HasTracks = true,
        },
    ];

    public static void Register(Catalog catalog)
    {
        foreach (CarDesign design in Designs)
        {
            // Each pass of the loop has its own design variable, so each stored delegate keeps its
            // own car.
            catalog.AddTemplate(VelmoraPrefabConstants.PREFAB_CARS_BASE + design.Name, () => CarBuilder.Build(design));
            catalog.AddTemplate(VelmoraPrefabConstants.PREFAB_THUMBNAIL_BASE + design.Name, () => Thumbnail(design));
        }
    }

    /// <summary>
    /// For the first row the picture is Sprites/Cars/Buggy/Thumbnail.
    /// </summary>
    private static SceneObject Thumbnail(CarDesign design) =>
        new SceneObject("Thumbnail") { Box = { Size = ThumbnailSize } }.With(new Picture(design.SpritePath("Thumbnail")));
}
