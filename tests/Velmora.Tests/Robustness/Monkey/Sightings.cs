namespace Velmora.Tests;

/// <summary>Where the monkey has been, and what it found there.</summary>
public sealed class Sightings
{
    private readonly Lock gate = new();

    /// <summary>How often each scene, pop-up and course came up.</summary>
    public SortedDictionary<string, int> Visits { get; } = new(StringComparer.Ordinal);

    /// <summary>Each fault, with the seed and the moves that first led to it.</summary>
    public Dictionary<string, string> Faults { get; } = [];

    public void Visit(string place, int times = 1) => Visits[place] = Visits.GetValueOrDefault(place) + times;

    public void Add(Sightings other)
    {
        lock (gate)
        {
            foreach ((string place, int times) in other.Visits)
                Visit(place, times);
            foreach ((string fault, string story) in other.Faults)
                Faults.TryAdd(fault, story);
        }
    }

    public override string ToString() =>
        string.Join("\n\n", Faults.Select(fault => $"FAULT {fault.Key}\n{fault.Value}").Append(string.Join(", ", Visits.Select(visit => $"{visit.Key} {visit.Value}"))));
}
