using System.Globalization;
using System.Reflection;
using System.Text;

namespace Velmora.Engine;

/// <summary>
/// Which way the characters of a line are written, and in what order they stand: Unicode's bidirectional algorithm
/// (UAX #9) for one line of one paragraph, without explicit embeddings, isolates or bracket pairs, and without the
/// rule that gives blanks at the end of a line the paragraph's level.
/// </summary>
/// <remarks>The classes come from Unicode's data, built in, and are read the first time a line needs them.</remarks>
public static class Bidi
{
    private const string Table = "Velmora.Engine.BidiClasses.tsv";

    private static readonly Lazy<(int[] Starts, int[] Ends, BidiClass[] Classes)> Ranges = new(Load);

    /// <summary>Whether the text's first letter of a script with a direction is written right to left.</summary>
    public static bool ReadsRightToLeft(string text)
    {
        if (!MayHoldRightToLeft(text))
            return false;

        foreach (Rune character in text.EnumerateRunes())
        {
            if (ClassOf(character.Value) is var type and (BidiClass.L or BidiClass.R or BidiClass.AL))
                return type != BidiClass.L;
        }

        return false;
    }

    /// <summary>
    /// Whether the character lies where Unicode puts the letters written right to left and the digits of their
    /// scripts: the blocks that its data gives R or AL until they are filled, and the right-to-left mark. Text without
    /// any of them reads left to right in the order written, which needs no look at the classes.
    /// </summary>
    internal static bool MayBeRightToLeft(int character) =>
        character is >= 0x0590 and <= 0x08FF or 0x200F or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF
            or >= 0x10800 and <= 0x10FFF or >= 0x1E800 and <= 0x1EFFF;

    internal static bool IsRightToLeft(int character) => ClassOf(character) is BidiClass.R or BidiClass.AL;

    internal static BidiClass ClassOf(int character)
    {
        (int[] starts, int[] ends, BidiClass[] classes) = Ranges.Value;
        int at = Array.BinarySearch(starts, character);
        if (at < 0)
            at = ~at - 1;
        return at >= 0 && character <= ends[at] ? classes[at] : BidiClass.L;
    }

    /// <summary>The embedding level of each character of a line: even where it is written left to right, odd where right to left.</summary>
    public static byte[] Levels(IReadOnlyList<int> characters, bool rightToLeft)
    {
        byte paragraph = rightToLeft ? (byte)1 : (byte)0;
        byte[] levels = new byte[characters.Count];
        if (!rightToLeft && !characters.Any(MayBeRightToLeft))
            return levels;

        // Formatting characters take no part, and end up with the level of the character before them.
        List<int> taking = [.. Enumerable.Range(0, characters.Count).Where(i => ClassOf(characters[i]) != BidiClass.BN)];
        BidiClass[] types = [.. taking.Select(i => ClassOf(characters[i]))];
        ResolveWeakTypes(types, rightToLeft ? BidiClass.R : BidiClass.L);
        ResolveNeutrals(types, rightToLeft ? BidiClass.R : BidiClass.L);

        for (int i = 0; i < taking.Count; i++)
        {
            levels[taking[i]] = (types[i], rightToLeft) switch
            {
                (BidiClass.L, true) or (BidiClass.R, false) => (byte)(paragraph + 1),
                (BidiClass.EN or BidiClass.AN, _) => (byte)(rightToLeft ? paragraph + 1 : paragraph + 2),
                _ => paragraph,
            };
        }

        for (int i = 0, last = -1; i < characters.Count; i++)
        {
            if (taking.BinarySearch(i) >= 0)
                last = i;
            else
                levels[i] = last >= 0 ? levels[last] : taking.Count > 0 ? levels[taking[0]] : paragraph;
        }

        return levels;
    }

    /// <summary>Where each character stands, from left to right: the indices of the characters in the order drawn.</summary>
    public static int[] VisualOrder(IReadOnlyList<byte> levels)
    {
        int[] order = [.. Enumerable.Range(0, levels.Count)];
        if (levels.Count == 0)
            return order;

        // From the highest level down to the lowest odd one, each stretch at that level or above turns round.
        int lowestOdd = levels.Min() | 1;
        for (int level = levels.Max(); level >= lowestOdd; level--)
        {
            for (int start = 0; start < order.Length; start++)
            {
                if (levels[order[start]] < level)
                    continue;
                int end = start;
                while (end + 1 < order.Length && levels[order[end + 1]] >= level)
                    end++;
                Array.Reverse(order, start, end - start + 1);
                start = end;
            }
        }

        return order;
    }

    private static bool MayHoldRightToLeft(string text)
    {
        foreach (Rune character in text.EnumerateRunes())
        {
            if (MayBeRightToLeft(character.Value))
                return true;
        }

        return false;
    }

    // Marks take the type of the character they sit on; numbers, and the signs between and around them, become Arabic
    // or European numbers, letters or neutrals by what stands before and beside them.
    private static void ResolveWeakTypes(BidiClass[] types, BidiClass start)
    {
        for (int i = 0; i < types.Length; i++)
        {
            if (types[i] == BidiClass.NSM)
                types[i] = i > 0 ? types[i - 1] : start;
        }

        BidiClass strong = start;
        for (int i = 0; i < types.Length; i++)
        {
            if (types[i] is BidiClass.L or BidiClass.R or BidiClass.AL)
                strong = types[i];
            else if (types[i] == BidiClass.EN && strong == BidiClass.AL)
                types[i] = BidiClass.AN;
        }

        for (int i = 0; i < types.Length; i++)
        {
            if (types[i] == BidiClass.AL)
                types[i] = BidiClass.R;
        }

        for (int i = 1; i + 1 < types.Length; i++)
        {
            if (types[i] == BidiClass.ES && types[i - 1] == BidiClass.EN && types[i + 1] == BidiClass.EN)
                types[i] = BidiClass.EN;
            else if (types[i] == BidiClass.CS && types[i - 1] is BidiClass.EN or BidiClass.AN && types[i + 1] == types[i - 1])
                types[i] = types[i - 1];
        }

        for (int i = 0; i < types.Length; i++)
        {
            if (types[i] != BidiClass.ET)
                continue;
            int end = i;
            while (end + 1 < types.Length && types[end + 1] == BidiClass.ET)
                end++;
            if ((i > 0 && types[i - 1] == BidiClass.EN) || (end + 1 < types.Length && types[end + 1] == BidiClass.EN))
                Array.Fill(types, BidiClass.EN, i, end - i + 1);
            i = end;
        }

        for (int i = 0; i < types.Length; i++)
        {
            if (types[i] is BidiClass.ES or BidiClass.ET or BidiClass.CS)
                types[i] = BidiClass.ON;
        }

        strong = start;
        for (int i = 0; i < types.Length; i++)
        {
            if (types[i] is BidiClass.L or BidiClass.R)
                strong = types[i];
            else if (types[i] == BidiClass.EN && strong == BidiClass.L)
                types[i] = BidiClass.L;
        }
    }

    // Blanks and signs between two stretches of one direction go their way, numbers counting as right to left; the
    // rest go the paragraph's way.
    private static void ResolveNeutrals(BidiClass[] types, BidiClass paragraph)
    {
        static BidiClass Direction(BidiClass type) => type == BidiClass.L ? BidiClass.L : BidiClass.R;

        for (int start = 0; start < types.Length; start++)
        {
            if (types[start] is not (BidiClass.WS or BidiClass.ON))
                continue;
            int end = start;
            while (end < types.Length && types[end] is BidiClass.WS or BidiClass.ON)
                end++;
            BidiClass before = start > 0 ? Direction(types[start - 1]) : paragraph;
            BidiClass after = end < types.Length ? Direction(types[end]) : paragraph;
            Array.Fill(types, before == after ? before : paragraph, start, end - start);
            start = end - 1;
        }
    }

    private static (int[] Starts, int[] Ends, BidiClass[] Classes) Load()
    {
        using Stream stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(Table) ?? throw new InvalidOperationException(Table + " is not built in.");
        using var reader = new StreamReader(stream, Encoding.UTF8);
        List<int> starts = [], ends = [];
        List<BidiClass> classes = [];
        while (reader.ReadLine() is { } line)
        {
            if (line.StartsWith('#') || line.Split('\t') is not [string range, string name])
                continue;
            string[] bounds = range.Split("..");
            starts.Add(int.Parse(bounds[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture));
            ends.Add(int.Parse(bounds[^1], NumberStyles.HexNumber, CultureInfo.InvariantCulture));
            classes.Add(name switch
            {
                // Separators within a line are blanks; embeddings, overrides and isolates are not followed.
                "B" or "S" => BidiClass.WS,
                "LRE" or "RLE" or "LRO" or "RLO" or "PDF" or "LRI" or "RLI" or "FSI" or "PDI" => BidiClass.BN,
                _ => Enum.Parse<BidiClass>(name),
            });
        }

        return ([.. starts], [.. ends], [.. classes]);
    }
}

/// <summary>A character's bidirectional class, of those that the layout of a line tells apart.</summary>
internal enum BidiClass : byte
{
    L,
    R,
    AL,
    EN,
    ES,
    ET,
    AN,
    CS,
    NSM,
    BN,
    WS,
    ON,
}
