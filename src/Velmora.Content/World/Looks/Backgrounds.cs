namespace Velmora.Content;

/// <summary>What is seen behind the road: a sky, a sun, and four parallax layers.</summary>
internal static class Backgrounds
{
    /// <summary>At full strength a tinted sky is a lurid colour; at half it is a time of day.</summary>
    private const float SkyTintStrength = 0.5f;
    private const float CloudDrift = -0.25f;

    /// <summary>The background of a map; the <see cref="Backdrop"/> on its root is the sky.</summary>
    public static SceneObject Of(MapType map)
    {
        var look = MapLook.Of(map);
        bool isNight = map is MapType.Mars or MapType.Endless;
        SceneObject sun = new SceneObject("Sun") { Depth = isNight ? -15 : -5, LocalPosition = new Vector2(11.5f, 6.2f) }
            .With(new ParallaxLayer(look.Sprite("Sun")) { Repeats = false });

        return new SceneObject($"{map}Background") { Depth = Depths.Sky }.With(Sky(map)).Holding(
            sun,
            Layer(look, "Clouds", depth: -10, speed: isNight ? 0.01f : 0.03f, maxRise: 0.6f, drift: isNight ? 0 : CloudDrift),
            Layer(look, "Far", depth: -20, speed: 0.07f, maxRise: 1.2f),
            Layer(look, "Mid", depth: -35, speed: 0.18f, maxRise: 2),
            Layer(look, "Near", depth: -50, speed: 0.38f, maxRise: 2.8f));
    }

    public static Backdrop Sky(MapType map) => map switch
    {
        MapType.Earth => Gradient((0, 0x2f9bf2), (0.45f, 0x8fd3fb), (0.7f, 0xd9f4ff), (1, 0xeefaff)),
        MapType.Mars => Gradient((0, 0x170f33), (0.3f, 0x3d1c4e), (0.55f, 0xa8465a), (0.72f, 0xee9065), (1, 0xf7b87c)),
        MapType.StoneAge => Gradient((0, 0xf08a3c), (0.35f, 0xfbbd62), (0.62f, 0xffe6a3), (1, 0xfff3cc)),
        _ => Gradient((0, 0x231a5c), (0.3f, 0x5b3a96), (0.55f, 0xd9629a), (0.72f, 0xffa878), (1, 0xffd08f)),
    };

    /// <summary>Rain, and the gloom that comes with it.</summary>
    public static WeatherController Weather()
    {
        Rain rain = new SceneObject("Rain") { Depth = Depths.Rain }.Add(new Rain());
        SceneObject gloom = new SceneObject("Gloom") { Depth = Depths.Gloom, Active = false }
            .With(new Backdrop((0, Rgba.Hex(0x3c4460, 0.7f)), (1, Rgba.Hex(0x6c7896, 0.35f))));
        return new SceneObject("Weather").Holding(rain, gloom).Add(new WeatherController { rainController = rain, background = gloom });
    }

    private static Backdrop Gradient(params (float At, int Rgb)[] stops) =>
        new([.. stops.Select(stop => (stop.At, Rgba.Hex(stop.Rgb)))]) { TintStrength = SkyTintStrength };

    private static SceneObject Layer(MapLook look, string name, float depth, float speed, float maxRise, float drift = 0) =>
        new SceneObject(name) { Depth = depth }
            .With(new ParallaxLayer(look.Sprite(name)) { Factor = new Vector2(speed, speed * 0.6f), MaxRise = maxRise, Drift = drift });
}
