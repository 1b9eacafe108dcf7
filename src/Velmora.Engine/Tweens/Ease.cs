namespace Velmora.Engine;

/// <summary>How a tween's progress is spread over its time.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Shoots a little past the end and settles.</summary>
    Overshoot,
}
