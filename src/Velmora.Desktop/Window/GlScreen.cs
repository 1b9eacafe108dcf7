using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Lets Skia draw straight into the window's OpenGL frame buffer.</summary>
internal sealed unsafe class GlScreen : IScreen
{
    private const int StencilBits = 8;

    /// <summary>
    /// What Skia may keep of what it no longer needs, for reuse: buffers, and the textures of pictures that have gone.
    /// The sprites' own textures are held by the game for as long as it shows them, and are not part of this.
    /// </summary>
    private const long TextureCacheBytes = 32 << 20;

    /// <summary>
    /// A page of the texture that Skia keeps glyphs in: 1024 by 1024 instead of 2048 by 2048, 3 MB less. The game's one font at
    /// its few sizes fills a small part of it, and should it fill up, Skia opens another.
    /// </summary>
    private const int GlyphPageBytes = 1 << 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* glContext;
    private readonly GRContext context;
    private readonly delegate* unmanaged<void> glFlush;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private bool isFilling;

    /// <summary>
    /// Software OpenGL gives the window's buffers the size that the window has when they are swapped. The first frame drawn
    /// after a resize, with no swap since, goes into buffers of the old size and shows shifted and cut; a still screen would
    /// leave it there.
    /// </summary>
    private bool hasSwappedSinceResize = true;

    /// <summary>Whether the frame being drawn was begun after such a swap, and so into buffers of the window's size.</summary>
    private bool isBegunAtSize = true;

    /// <summary>The same of the frame on its way to the screen.</summary>
    private bool isFillingAtSize = true;

    private GlScreen(SDL_Window* window, SDL_GLContextState* glContext, GRContext context)
    {
        this.window = window;
        this.glContext = glContext;
        this.context = context;
        context.SetResourceCacheLimit(TextureCacheBytes);
        glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
    }

    public bool ShowsOldSize { get; private set; }

    /// <summary>Must be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
    }

    public static GlScreen? TryOpen(SDL_Window* window, bool waitsForMonitor)
    {
        SDL_GLContextState* glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
            return null;

        // GLX hands out an address for any name at all, and Skia would crash calling the EGL ones. The card keeps the functions
        // for as long as it needs them; our hold on them ends here, and not on the collector's thread.
        using GRGlInterface? functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions, new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphPageBytes }) is not { } context)
        {
            SDL_GL_DestroyContext(glContext);
            return null;
        }

        SDL_GL_SetSwapInterval(waitsForMonitor ? 1 : 0);
        return new GlScreen(window, glContext, context);
    }

    public SKCanvas Begin(int width, int height)
    {
        if (surface is null || (target!.Width, target.Height) != (width, height))
        {
            Finish();
            ReleaseSurface();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        isBegunAtSize = hasSwappedSinceResize;
        return surface.Canvas;
    }

    /// <summary>
    /// Swaps in the frame before, since this one is drawn into the same buffer, then hands what is drawn of this one to OpenGL
    /// and has it start on the pixels at once. Software OpenGL fills them in on threads of its own, and would otherwise only
    /// start when the buffers are swapped.
    /// </summary>
    public void HandOver()
    {
        Finish();
        context.Flush();
        glFlush();
    }

    /// <summary>
    /// Hands the rest of the frame over. Its pixels are filled in while the game goes on to its next step, up to this frame's
    /// <see cref="Finish"/> or the next frame's present.
    /// </summary>
    public void Present()
    {
        HandOver();
        isFilling = true;
        isFillingAtSize = isBegunAtSize;
    }

    public void Finish()
    {
        if (isFilling)
        {
            SDL_GL_SwapWindow(window);
            hasSwappedSinceResize = true;
            ShowsOldSize &= !isFillingAtSize;
        }

        isFilling = false;
    }

    public void Resized()
    {
        hasSwappedSinceResize = false;
        ShowsOldSize = true;
    }

    public void Dispose()
    {
        ReleaseSurface();
        context.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
