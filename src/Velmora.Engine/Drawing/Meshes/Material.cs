namespace Velmora.Engine;

/// <summary>The look of a mesh or a line.</summary>
public sealed class Material
{
    /// <summary>The picture that a mesh repeats, once for each unit of its texture coordinates; v runs from the picture's bottom to its top.</summary>
    public Sprite? Texture { get; init; }

    /// <summary>A mesh's colour, or the tint of its texture.</summary>
    public Rgba Colour { get; init; } = Rgba.White;

    /// <summary>How a line is drawn, bottom stroke first.</summary>
    public IReadOnlyList<Stroke> Strokes { get; init; } = [];
}
