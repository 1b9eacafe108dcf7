using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Draws on the CPU and copies the pixels to the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuScreen(SDL_Window* window) : IScreen
{
    private SKBitmap pixels = new();
    private SKCanvas? canvas;

    public bool ShowsOldSize => false;

    public SKCanvas Begin(int width, int height)
    {
        if (canvas is null || (pixels.Width, pixels.Height) != (width, height))
        {
            Dispose();
            pixels = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            canvas = new SKCanvas(pixels);
        }

        return canvas;
    }

    public void Present()
    {
        SDL_PixelFormat format = pixels.ColorType == SKColorType.Bgra8888 ? SDL_PIXELFORMAT_BGRX32 : SDL_PIXELFORMAT_RGBX32;
        SDL_Surface* frame = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, format, pixels.GetPixels(), pixels.RowBytes);
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(window);
    }

    public void HandOver()
    {
    }

    public void Finish()
    {
    }

    /// <summary>The window's surface takes the new size when it is next asked for, before the frame is copied to it.</summary>
    public void Resized()
    {
    }

    public void Dispose()
    {
        canvas?.Dispose();
        pixels.Dispose();
    }
}
