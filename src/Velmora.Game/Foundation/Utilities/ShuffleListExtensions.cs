namespace Velmora.Game;

/// <summary>Random picks from lists.</summary>
public static class ShuffleListExtensions
{
    private const string CannotSelect = "Cannot select a random item from an empty list";

    public static T RandomItem<T>(this IReadOnlyList<T> list) => list[Dice.Range(0, NotEmpty(list.Count, CannotSelect))];

    public static T RemoveRandom<T>(this IList<T> list)
    {
        int index = Dice.Range(0, NotEmpty(list.Count, "Cannot remove a random item from an empty list"));
        T item = list[index];
        list.RemoveAt(index);
        return item;
    }

    /// <summary>Up to <paramref name="count"/> different numbers from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static List<int> GetRandomNumbers(int min, int max, int count)
    {
        List<int> left = [.. Enumerable.Range(min, Math.Max(max - min + 1, 0))];
        List<int> drawn = [];
        while (drawn.Count < count && left.Count > 0)
            drawn.Add(left.RemoveRandom());
        return drawn;
    }

    public static List<T> RandomItems<T>(this IReadOnlyList<T> list, int count) =>
        GetRandomNumbers(0, NotEmpty(list.Count, CannotSelect) - 1, count).ConvertAll(index => list[index]);

    /// <summary>Uses a generator of its own, so shuffling does not change how a seeded run goes on.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        var random = new Random(Dice.ClockSeed);
        for (int i = list.Count - 1; i > 0; i--)
        {
            int other = random.Next(i + 1);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    private static int NotEmpty(int count, string complaint) => count > 0 ? count : throw new IndexOutOfRangeException(complaint);
}
