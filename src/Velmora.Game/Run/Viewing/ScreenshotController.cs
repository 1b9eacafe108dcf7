namespace Velmora.Game;

/// <summary>A developer's tool that saves every frame as a picture while it is switched on.</summary>
public sealed class ScreenshotController : Component
{
    public bool takeScreenshot;

    private int frameCounter = 1;

    [DeveloperCommand("Toggle Screenshots")]
    public void Toggle() => takeScreenshot = !takeScreenshot;

    protected override void LateUpdate()
    {
        if (!takeScreenshot)
        {
            frameCounter = 1;
            return;
        }

        Log.Error(FormattableString.Invariant($"Screenshot {frameCounter}"));
        Run(Utilities.TakeScreenshotPNG(FormattableString.Invariant($"Screenshot_{frameCounter++:0000}"), 1));
    }
}
