namespace Kelvane2D;

/// <summary>An entry that is picked in proportion to its weight.</summary>
internal interface IWeighted
{
    int Weight { get; }
}
