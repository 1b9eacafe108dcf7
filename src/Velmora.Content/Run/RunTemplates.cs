namespace Velmora.Content;

/// <summary>What a run creates as it goes.</summary>
internal static class RunTemplates
{
    private const string SparklesTemplate = VelmoraPrefabConstants.PREFAB_PARTICLE_BASE + "LineDrawStar";
    private const float SparkleSeconds = 0.75f;

    /// <summary>Long enough for the player to have a stroke ready before the car runs off its end.</summary>
    private static readonly Vector2[] ReviveRoad = [new(-5, 0), new(14, 0)];

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(VelmoraPrefabConstants.PREFAB_REVIVE_LINE, ReviveLine);
        catalog.AddTemplate(VelmoraPrefabConstants.PREFAB_MAXDISTANCE_INDICATOR, BestDistance);
        catalog.AddTemplate(SparklesTemplate, Sparkles);
    }

    /// <summary>Only a run needs the pen's sparkles, so their pool is made when the first one starts.</summary>
    public static CheckPool SparklePool() => new() { PoolName = VelmoraConstants.POOL_LINEDRAW_STAR, Prefab = SparklesTemplate };

    private static SceneObject ReviveLine() => WorldPieces.Road("ReviveLine", ReviveRoad, Depths.DrawnRoad).With(new LineRemover());

    private static SceneObject BestDistance() =>
        new SceneObject("BestDistance") { Depth = Depths.Signs }.Holding(
            new SceneObject("Marker").With(new AtCameraHeight()).Holding(
                new SceneObject("Line").With(new SpriteView("Sprites/Run/BestDistanceLine")).At(0, -10),
                new SceneObject("Trophy").With(new SpriteView("Sprites/Run/BestDistance")).At(0, 5.4f)));

    private static SceneObject Sparkles() =>
        new SceneObject("Sparkles") { Depth = Depths.Sparkles }.With(
            new Particles("Sprites/Sparkle")
            {
                Burst = 3,
                PlaysOnStart = false,
                Lifetime = (0.4f, 0.7f),
                Speed = (2.5f, 5),
                Drag = 3,
                Size = (0.9f, 0.25f),
                Opacity = (1, 0.4f),
                Spin = 180,
                Colours = [Rgba.Hex(0xfff6b8), Palette.Gold, Rgba.White],
            },
            new ReturnToPool(SparkleSeconds));
}
