using SkiaSharp;

namespace Velmora.Engine;

/// <summary>The window's picture. Screen points are pixels from the lower left corner; canvas points are units from the centre.</summary>
public static class Display
{
    /// <summary>The part of the canvas that every window shows; a wider or taller window shows more.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    /// <summary>In pixels.</summary>
    public static Vector2 Size => App.Current.Renderer.Size;

    public static float PixelsPerCanvasUnit => Math.Min(Size.X / DesignSize.X, Size.Y / DesignSize.Y);

    public static Vector2 CanvasSize => Size / PixelsPerCanvasUnit;

    public static Vector2 ScreenToCanvas(Vector2 screen) => (screen - Size / 2) / PixelsPerCanvasUnit;

    public static Vector2 CanvasToScreen(Vector2 canvas) => canvas * PixelsPerCanvasUnit + Size / 2;

    /// <summary>The present frame as a PNG file's bytes, at a multiple of the screen's size. It needs no window.</summary>
    public static byte[] CapturePng(float scale = 1)
    {
        using SKSurface surface = SKSurface.Create(new SKImageInfo((int)(Size.X * scale), (int)(Size.Y * scale)));
        App.Current.Renderer.Draw(surface.Canvas, scale);
        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
