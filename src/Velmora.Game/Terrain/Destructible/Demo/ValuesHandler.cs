/*
 * Start copies the sliders into the parameters and radii and fills their labels, but makes no
 * terrain. Generate then replaces the old terrain with one built from the current parameters,
 * gives it a HoleMaker and frames it with the camera. Shape sliders therefore take effect at the
 * next Generate, while the two radius sliders also reach the present HoleMaker at once.
 */
namespace Velmora.Game;

/// <summary>The panel of the generator demo: nine sliders, and a terrain made from them on request.</summary>
public sealed class ValuesHandler : Component
{
    public Sprite? generatorTexture;
    public SliderReadout shapeCountSlider = null!;
    public SliderReadout pointCountSlider = null!;
    public SliderReadout distanceSlider = null!;
    public SliderReadout distanceOffsetSlider = null!;
    public SliderReadout xShapeSpacingSlider = null!;
    public SliderReadout minElevationSlider = null!;
    public SliderReadout interpolationScaleSlider = null!;
    public SliderReadout holeRadiusSlider = null!;
    public SliderReadout ballRadiusSlider = null!;

    private readonly TerrainGenerator.Parameters parameters = new();
    /// <summary>
    /// Kept here as well as in the HoleMaker, because there is none before the first Generate and
    /// each new terrain gets a new one.
    /// </summary>
    private float holeRadius;
    private float ballRadius;
    private HoleMaker? holeMaker;

    public SceneObject? terrain { get; private set; }

    /// <summary>
    /// Sliders yield fractions, so counts are rounded to the nearest whole number.
    /// </summary>
    public void UpdateShapeCount() => parameters.shapeCount = (int)MathF.Round(shapeCountSlider.Read());

    public void UpdatePointCount() => parameters.pointCount = (int)MathF.Round(pointCountSlider.Read());

    public void UpdateDistance() => parameters.shapeSize = distanceSlider.Read();

    public void UpdateDistanceOffset() => parameters.shapeSizeOffset = distanceOffsetSlider.Read();

    public void UpdateXShapeSpacing() => parameters.xShapeSpacing = xShapeSpacingSlider.Read();

    public void UpdateMinElevation() => parameters.minElevation = minElevationSlider.Read();

    public void UpdateInterpolationScale() => parameters.interpolateScale = interpolationScaleSlider.Read();

    public void UpdateHoleRadius()
    {
        holeRadius = holeRadiusSlider.Read();
        holeMaker?.holeRadius = holeRadius;
    }

    public void UpdateBallRadius()
    {
        ballRadius = ballRadiusSlider.Read();
        holeMaker?.ballRadius = ballRadius;
    }

    public void Generate()
    {
        // The HoleMaker sits on the terrain object, so the old one goes with it and the field is
        // refilled below.
        terrain?.DestroyNow();
        parameters.texture = generatorTexture;
        terrain = TerrainGenerator.GenerateTerrain(parameters);
        holeMaker = terrain.Add(new HoleMaker { holeRadius = holeRadius, ballRadius = ballRadius });
        FitCamera(terrain.Require<PolygonCollider>().Bounds);
    }

    protected override void Start()
    {
        UpdateShapeCount();
        UpdatePointCount();
        UpdateDistance();
        UpdateDistanceOffset();
        UpdateXShapeSpacing();
        UpdateMinElevation();
        UpdateInterpolationScale();
        UpdateHoleRadius();
        UpdateBallRadius();
    }

    /// <summary>Stands the terrain at the bottom of the picture, a little to the right, where the panel is not.</summary>
    private static void FitCamera(Area bounds)
    {
        Camera camera = CameraManager.Instance.MainCamera;
        // Half the width or the full height, whichever is larger: bounds of 20 by 4 give a half
        // height of 10. At 1 or less, as for an empty shape, the camera keeps its zoom.
        float size = Math.Max(bounds.Size.X / 2, bounds.Size.Y);
        if (size > 1)
            camera.HalfHeight = size;
        // With a half height of 10 the camera stands 2.5 left of the terrain's centre and 9.5
        // above its foot, which leaves a margin of 0.5 below.
        camera.Object.Position = new Vector2(bounds.Centre.X - 0.25f * camera.HalfHeight, bounds.Min.Y + 0.95f * camera.HalfHeight);
    }
}
