namespace Velmora.Engine;

/// <summary>What a dynamic body may not do.</summary>
public enum Freeze
{
    None,

    /// <summary>It can fall, jump and turn, but stays at its x.</summary>
    Horizontal,

    All,
}
