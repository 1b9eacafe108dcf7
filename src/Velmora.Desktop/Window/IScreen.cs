using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>A way to get Skia's pixels into the window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>The canvas for the next frame, at this size in pixels.</summary>
    SKCanvas Begin(int width, int height);

    void Present();
}
