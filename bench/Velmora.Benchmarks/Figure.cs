namespace Velmora.Benchmarks;

/// <summary>One measurement of one run. Lower is better.</summary>
internal sealed record Figure(string Name, string Run, double Value);
