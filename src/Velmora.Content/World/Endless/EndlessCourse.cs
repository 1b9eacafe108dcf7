/*
 * Assembles the endless course as a single scene object. Platform makes each deck with its
 * collider, deadly strip and scenery, and returns the VisibilityChecker on it; Build collects
 * these in the list that the EndlessPlatformController holds. The ObstacleGenerator is given that
 * controller and the coin and blade generators, which are therefore made before it and also placed
 * in the course beside it.
 */
namespace Velmora.Content;

/// <summary>The endless map's course: girder decks high over a city, and the generators of what stands on them.</summary>
internal static class EndlessCourse
{
    /// <summary>Below the band in which gates open and coins lie, so that all of them need a drawn road.</summary>
    public const float DeckHeight = -8;

    private const int Platforms = 3;
    private const float FirstPlatformX = -18;
    /// <summary>
    /// From the start of one deck to the start of the next. Less the deck's 136 this leaves a gap
    /// of 14: the decks start at -18, 132 and 282, and the first ends at 118.
    /// </summary>
    private const float PlatformPeriod = 150;
    private const float DeckLength = 136;
    private const float DeckThickness = 2;
    private const float PylonSpacing = 32;
    private const float PropSpacing = 11;
    /// <summary>
    /// Measured from the top of the deck, so the strip begins 5 under its underside. It reaches a
    /// whole period to either side of the deck's start and so covers the gaps before and after the
    /// deck.
    /// </summary>
    private const float DeadlyDrop = 7;

    /// <summary>Keeps the props from looking like things to avoid.</summary>
    private static readonly Rgba Dusk = Rgba.Hex(0xc4aee6);

    public static SceneObject Build()
    {
        var look = MapLook.Of(MapType.Endless);
        var platforms = Enumerable.Range(0, Platforms).Select(number => Platform(look, number)).ToList();
        EndlessPlatformController ground = new SceneObject("Platforms").Holding(platforms.Select(platform => platform.Object)).Add(new EndlessPlatformController { platformList = platforms });
        CoinGenerator coins = new SceneObject("CoinGenerator").Add(new CoinGenerator());
        DangerousItemGenerator blades = new SceneObject("DangerousItemGenerator").Add(new DangerousItemGenerator());
        return new SceneObject("Course").Holding(
            new SceneObject("Flags") { LocalPosition = new Vector2(0, DeckHeight) }.With(new CourseFlags { photoFinish = WorldPieces.PhotoFinish }),
            ground,
            new SceneObject("ObstacleGenerator").With(new ObstacleGenerator { coinGenerator = coins, dangerousItemGenerator = blades, platformController = ground }),
            coins,
            blades);
    }

    private static VisibilityChecker Platform(MapLook look, int number)
    {
        // The platform's origin is the top left corner of its deck, so height 0 is the surface
        // that wheels roll on, and everything placed on the platform is measured from there.
        var deck = new Area(new Vector2(0, -DeckThickness), new Vector2(DeckLength, 0));
        // Only the picture is raised by 0.05; the collider below keeps the exact deck.
        SceneObject girder = WorldPieces.Tiled(look.Sprite("Girder"), deck with { Min = deck.Min + new Vector2(0, 0.05f), Max = deck.Max + new Vector2(0, 0.05f) })
            .With(new VisibilityUI());

        SceneObject platform = new SceneObject("Platform").AsRoad().At(FirstPlatformX + number * PlatformPeriod, DeckHeight);
        platform.With(new BoxCollider { Offset = deck.Centre, Size = deck.Size, Surface = WorldPieces.Grip }).Holding(
            girder,
            WorldPieces.Picture(look.Sprite("GirderEnd"), new Vector2(0.2f, 0), depth: -0.1f),
            WorldPieces.Picture(look.Sprite("GirderEnd"), new Vector2(DeckLength - 0.2f, 0), depth: -0.1f),
            WorldPieces.WarningSign(DeckLength - 4),
            WorldPieces.Deadly(new Area(new Vector2(-PlatformPeriod, -DeadlyDrop - 20), new Vector2(PlatformPeriod, -DeadlyDrop))));

        // Pylons stand at 4, 36, 68, 100 and 132, their tops 0.3 inside the girder so that no gap
        // shows.
        for (float x = 4; x < DeckLength; x += PylonSpacing)
            platform.Holding(WorldPieces.Picture(look.Sprite("Pylon"), new Vector2(x, -DeckThickness + 0.3f), depth: 2));

        // i runs from 1 to 11, which puts props from 7 to 117, short of the warning sign at 132.
        // Odd places get the tall prop. Even ones go through the low props, shifted by the
        // platform's number: with two low props, place 2 takes the second on platform 0 and the
        // first on platform 1.
        for (int i = 1; i * PropSpacing < DeckLength - PropSpacing; i++)
        {
            Sprite prop = i % 2 == 1 ? look.TallProps[0] : look.LowProps[(i / 2 + number) % look.LowProps.Count];
            SceneObject picture = WorldPieces.Prop(prop, new Vector2(i * PropSpacing - 4, 0));
            picture.Require<SpriteView>().Tint = Dusk;
            platform.Holding(picture);
        }

        return platform.Add(new VisibilityChecker());
    }
}
