namespace Velmora.Content;

/// <summary>The garage as a place in the world: its room, its turntable and its secret.</summary>
internal static class Workshop
{
    private const float TurntableHeight = -2.1f;

    /// <summary>A little more than a car's root stands above the road, so that each one drops onto its springs.</summary>
    private const float DropHeight = 1.65f;

    /// <summary>Above the tallest driver at rest, and within a jump of the lowest.</summary>
    private const float EggHeight = 2.95f;

    public static Camera Camera() => new SceneObject("Camera").Add(new Camera { HalfHeight = 4.5f });

    public static SceneObject Room() => new SceneObject("Workshop").Holding(
        Art("Garage/Workshop", Depths.Room),
        Art("Logo", Depths.Room - 1).At(0, 2.86f).Scaled(0.2f),
        Art("Garage/Hen", Depths.Room - 1).At(-4.35f, -2.05f),
        Dust(),
        Hoist());

    public static SceneObject Turntable() =>
        Art("Garage/Platform", Depths.Ground).At(0, TurntableHeight).With(new BoxCollider { Size = new Vector2(20, 2), Offset = -Vector2.UnitY, Surface = new Surface(1) });

    public static SceneObject CarStand() => new SceneObject("CarPlatform").At(0, TurntableHeight + DropHeight);

    public static SceneObject Padlock() => Art("LockIcon", -3);

    public static SceneObject Art(string sprite, float depth) => new SceneObject(sprite) { Depth = depth }.With(new SpriteView("Sprites/" + sprite));

    /// <summary>Now and then a nest travels along the roof beam; only a jump timed to its passing reaches the golden egg in it.</summary>
    private static SceneObject Hoist()
    {
        SceneObject egg = Art("Garage/GoldenEgg", 0).With(
            new Particles("Sprites/Sparkle") { Rate = 3, Speed = (0.4f, 0.8f), Size = (0.35f, 0.1f), Colours = [Palette.Gold, Rgba.White] });
        return new SceneObject("Hoist") { Depth = Depths.Props }.At(5.6f, EggHeight).Scaled(0.8f)
            .With(
                new Body { Kind = BodyKind.Kinematic },
                new CircleCollider { Radius = 0.45f, IsTrigger = true },
                new EasterEggTrigger { egg = egg },
                new Shuttle { toX = -3.7f, crossingSeconds = 5, restSeconds = 20 })
            .Holding(Art("Garage/Hoist", 0.1f), egg, Art("Garage/Nest", -0.1f).At(0, -0.14f));
    }

    /// <summary>Motes that drift in the daylight from the door.</summary>
    private static SceneObject Dust() => new SceneObject("Dust") { Depth = Depths.Room - 2 }.With(
        new Particles("Sprites/Sparkle") { Rate = 3, Lifetime = (5, 8), Speed = (0.4f, 0.9f), Size = (0.04f, 0.2f), Opacity = (0.9f, 0), Colours = [Palette.Cream] });
}
