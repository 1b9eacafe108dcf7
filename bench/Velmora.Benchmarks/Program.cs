namespace Velmora.Benchmarks;

/// <summary>Prints one "name: value" line for each figure, the worst of the runs. Name groups on the command line to measure only those.</summary>
internal static class Program
{
    private static readonly (string Name, Func<IEnumerable<Figure>> Measure)[] Groups =
    [
        ("memory", MemoryFigures.Measure),
        ("window", WindowFigures.Measure),
        ("frames", FrameFigures.Measure),
        ("heap", HeapFigures.Measure),
        ("launch", LaunchFigures.Measure),
    ];

    private static void Main(string[] chosen)
    {
        foreach ((string Name, Func<IEnumerable<Figure>> Measure) group in Groups.Where(group => chosen.Length == 0 || chosen.Contains(group.Name)))
        {
            foreach (IGrouping<string, Figure> runs in group.Measure().Select(Mention).GroupBy(figure => figure.Name))
                Console.WriteLine($"{runs.Key}: {runs.Max(run => run.Value):0.##}");
        }
    }

    /// <summary>The single runs go to the error stream, so that the output holds nothing but the figures.</summary>
    private static Figure Mention(Figure figure)
    {
        Console.Error.WriteLine($"  {figure.Name} of {figure.Run} = {figure.Value:0.###}");
        return figure;
    }
}
