namespace Velmora.Content;

/// <summary>What is seen behind the road: a sky, a sun, and four parallax layers.</summary>
public static class Backgrounds
{
    private const float SkyDepth = 100;
    private const float VeilOpacity = 0.5f;
    private const float CloudDrift = -0.25f;

    /// <summary>The background of a map; the <see cref="Backdrop"/> on its root is the sky.</summary>
    public static SceneObject Of(MapType map)
    {
        var look = MapLook.Of(map);
        bool isNight = map is MapType.Mars or MapType.Endless;
        var sun = new SceneObject("Sun") { Depth = isNight ? -15 : -5, LocalPosition = new Vector2(11.5f, 6.2f) }
            .With(new ParallaxLayer(look.Sprite("Sun")) { Repeats = false });

        var background = new SceneObject($"{map}Background") { Depth = SkyDepth }.With(new Backdrop { Sprite = look.Sprite("Sky") });

        // Earth's sky gets tinted. A veil of the plain sky turns what would be a lurid colour into a time of day.
        if (map == MapType.Earth)
            background.Holding(new SceneObject("Veil") { Depth = -1 }.With(new Backdrop { Sprite = look.Sprite("Sky"), Tint = Rgba.White.Faded(VeilOpacity) }));

        return background.Holding(
            sun,
            Layer(look, "Clouds", depth: -10, speed: isNight ? 0.01f : 0.03f, maxRise: 0.6f, drift: isNight ? 0 : CloudDrift),
            Layer(look, "Far", depth: -20, speed: 0.07f, maxRise: 1.2f),
            Layer(look, "Mid", depth: -35, speed: 0.18f, maxRise: 2),
            Layer(look, "Near", depth: -50, speed: 0.38f, maxRise: 2.8f));
    }

    /// <summary>Rain, and the gloom that comes with it.</summary>
    public static WeatherController Weather()
    {
        var rain = new SceneObject("Rain") { Depth = -20 }.Add(new Rain());
        var gloom = new SceneObject("Gloom") { Depth = 40, Active = false }
            .With(new Backdrop { Top = Rgba.Hex(0x3c4460, 0.7f), Bottom = Rgba.Hex(0x6c7896, 0.35f) });
        return new SceneObject("Weather").Holding(rain, gloom).Add(new WeatherController { rainController = rain, background = gloom });
    }

    private static SceneObject Layer(MapLook look, string name, float depth, float speed, float maxRise, float drift = 0) =>
        new SceneObject(name) { Depth = depth }
            .With(new ParallaxLayer(look.Sprite(name)) { Factor = new Vector2(speed, speed * 0.6f), MaxRise = maxRise, Drift = drift });
}
