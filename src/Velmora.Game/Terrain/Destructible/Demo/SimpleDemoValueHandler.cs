namespace Velmora.Game;

/// <summary>The panel of the picture demo: the size of holes and of balls.</summary>
public sealed class SimpleDemoValueHandler : Component
{
    public SliderReadout holeRadiusSlider = null!;
    public SliderReadout ballRadiusSlider = null!;
    public HoleMaker holeMaker = null!;

    public void UpdateHoleRadius() => holeMaker.holeRadius = holeRadiusSlider.Read();

    public void UpdateBallRadius() => holeMaker.ballRadius = ballRadiusSlider.Read();

    public void ResetScene() => Scene.Load(Scene.Name);

    protected override void Start()
    {
        UpdateHoleRadius();
        UpdateBallRadius();
    }
}
