using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>A way to get Skia's pixels into the window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>The canvas for the next frame, at this size in pixels.</summary>
    SKCanvas Begin(int width, int height);

    /// <summary>Hands what is drawn of the frame so far on towards the screen, so that its pixels are filled in while the rest is drawn.</summary>
    void HandOver();

    /// <summary>Puts the frame on screen, after the one before it. It may still be on its way when this returns.</summary>
    void Present();

    /// <summary>Puts a frame that is still on its way on screen now.</summary>
    void Finish();

    /// <summary>Told when the window has taken a new size, before the next frame is begun.</summary>
    void Resized();

    /// <summary>True from a change of size until a whole frame of the new size is on screen, which may take more than one frame.</summary>
    bool ShowsOldSize { get; }
}
