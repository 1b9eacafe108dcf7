namespace Velmora.Engine;

/// <summary>The root of a user interface. It covers the screen, and its children are drawn in order over the world.</summary>
public sealed class Canvas : Component
{
    /// <summary>The scene's first canvas, where pop-ups and messages go.</summary>
    public static Canvas Main => Scene.FindAll<Canvas>().Find(canvas => !canvas.Object.OutlivesScenes) ?? throw new InvalidOperationException("The scene has no canvas.");

    /// <summary>A canvas with a higher order lies on top.</summary>
    public int Order { get; init; }

    internal void FitScreen() => Object.Box.Size = Display.CanvasSize;

    protected internal override void Activated()
    {
        List<Canvas> canvases = App.Current.Renderer.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
        FitScreen();
    }

    protected internal override void Deactivated() => App.Current.Renderer.Canvases.Remove(this);
}
