namespace Velmora.Engine;

/// <summary>One round-ended pass along a line. Its measures are multiples of the line's width.</summary>
/// <param name="Colour">The paint.</param>
/// <param name="Width">How wide the pass is.</param>
/// <param name="Lift">How far it is shifted upwards.</param>
/// <param name="Dash">The length of a dash and of the gap after it; 0 for an unbroken pass.</param>
public readonly record struct Stroke(Rgba Colour, float Width, float Lift = 0, float Dash = 0);
