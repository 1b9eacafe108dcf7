namespace Velmora.Services;

/// <summary>A player's score under a name. The best is kept: of the day when the name begins with "Daily", else of all time.</summary>
public sealed record Statistic(string Name, int Value);
