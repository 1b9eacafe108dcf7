namespace Velmora.Content;

/// <summary>The traffic light at the start of a level, which counts down with the ribbon: red at "Ready", amber at "Set", green from "Go" on.</summary>
internal sealed class StartLight : Component
{
    public required Sprite red;
    public required Sprite amber;
    public required Sprite green;

    private readonly Lookup<ResumeRibbonUI> ribbon = new();

    protected override void LateUpdate() => Require<SpriteView>().Sprite = ribbon.Value?.ShownStep switch
    {
        3 => red,
        2 => amber,
        _ => green,
    };
}
