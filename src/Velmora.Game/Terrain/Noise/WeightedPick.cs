namespace Kelvane2D;

/// <summary>The weighted choice shared by block sets and item rules.</summary>
internal static class WeightedPick
{
    /// <summary>Sorts the entries in place, lightest first, and returns their running totals.</summary>
    public static int[] Prepare<T>(T[] entries)
        where T : IWeighted
    {
        // The order this exchange sort leaves equal weights in is part of what a seed produces.
        for (int i = 0; i < entries.Length - 1; i++)
        {
            for (int j = i + 1; j < entries.Length; j++)
            {
                if (entries[j].Weight < entries[i].Weight)
                    (entries[i], entries[j]) = (entries[j], entries[i]);
            }
        }

        int total = 0;
        return [.. entries.Select(entry => total += entry.Weight)];
    }

    /// <summary>The first entry whose running total reaches the roll, else the last; none of an empty list.</summary>
    public static T? Pick<T>(T[] entries, int[] totals, float roll)
        where T : class
    {
        for (int i = 0; i < totals.Length && i < entries.Length; i++)
        {
            if (totals[i] >= roll)
                return entries[i];
        }

        return entries.LastOrDefault();
    }
}
