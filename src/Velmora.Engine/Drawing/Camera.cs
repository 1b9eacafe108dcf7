namespace Velmora.Engine;

/// <summary>Looks at the world from its object's position.</summary>
public sealed class Camera : Component
{
    /// <summary>The scene's camera.</summary>
    public static Camera? Main => App.Current.Renderer.Camera.Value;

    /// <summary>Half the height of the picture, in world units.</summary>
    public float HalfHeight { get; set; } = 12;

    /// <summary>A window narrower than this shape sees more height instead of less width.</summary>
    public float MinAspect { get; set; } = 16f / 9;

    public Rgba Background { get; set; } = Rgba.Hex(0x23203a);

    public float PixelsPerUnit => Math.Min(Display.Size.Y, Display.Size.X / MinAspect) / (2 * HalfHeight);

    /// <summary>The part of the world in the picture.</summary>
    public Area Bounds => Area.Around(Object.Position, Display.Size / PixelsPerUnit);

    public Vector2 ScreenToWorld(Vector2 screen) => Object.Position + (screen - Display.Size / 2) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 world) => (world - Object.Position) * PixelsPerUnit + Display.Size / 2;

    public Vector2 CanvasToWorld(Vector2 canvas) => ScreenToWorld(Display.CanvasToScreen(canvas));

    public Vector2 WorldToCanvas(Vector2 world) => Display.ScreenToCanvas(WorldToScreen(world));
}
