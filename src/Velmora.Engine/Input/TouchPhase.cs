namespace Velmora.Engine;

public enum TouchPhase
{
    Began,

    /// <summary>Still down, whether it moved or not.</summary>
    Held,

    Ended,
}
