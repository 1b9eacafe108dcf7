using System.Globalization;
using System.Text;

namespace Velmora.Services;

/// <summary>
/// The four normal forms of Unicode text and its case-folded form, after the character database (see assets/Unicode).
/// The game runs without the system's globalization data, where string.Normalize gives the text back unchanged.
/// </summary>
/// <remarks>Total: a code point that is unassigned, a noncharacter or half a surrogate pair stays as it is.</remarks>
internal static class UnicodeForms
{
    private const string Table = "Velmora.Services.Normalization.tsv";

    // Hangul syllables are made of their leading consonant, vowel and optional trailing consonant by arithmetic.
    private const int SyllableBase = 0xAC00, LeadBase = 0x1100, VowelBase = 0x1161, TrailBase = 0x11A7;
    private const int LeadCount = 19, VowelCount = 21, TrailCount = 28, SyllablesPerLead = VowelCount * TrailCount;
    private const int SyllableCount = LeadCount * SyllablesPerLead;

    private static readonly Lazy<Facts> Data = new(Load);

    public static string Normalize(string text, NormalizationForm form)
    {
        if (Ascii.IsValid(text))
            return text;

        Facts facts = Data.Value;
        bool isCompatible = form is NormalizationForm.FormKC or NormalizationForm.FormKD;
        if (IsInert(text, facts, isCompatible, folds: false))
            return text;

        var points = new List<int>(text.Length + 8);
        for (int i = 0; i < text.Length;)
        {
            int point = PointAt(text, ref i);
            if (IsSyllable(point))
                AddSyllable(points, point);
            else if ((isCompatible && facts.Compatible.TryGetValue(point, out int[]? parts)) || facts.Canonical.TryGetValue(point, out parts))
                points.AddRange(parts);
            else
                points.Add(point);
        }

        PutMarksInOrder(points, facts);
        if (form is NormalizationForm.FormC or NormalizationForm.FormKC)
            Compose(points, facts);

        var normal = new StringBuilder(points.Count);
        foreach (int point in points)
        {
            if (point is >= 0xD800 and <= 0xDFFF)
                normal.Append((char)point);
            else
                normal.Append(char.ConvertFromUtf32(point));
        }

        return normal.ToString();
    }

    // Half a surrogate pair is handed on as the code unit it is.
    private static int PointAt(string text, ref int i)
    {
        char unit = text[i++];
        if (char.IsHighSurrogate(unit) && i < text.Length && char.IsLowSurrogate(text[i]))
            return char.ConvertToUtf32(unit, text[i++]);
        return unit;
    }

    /// <summary>
    /// The text in NFKC with its case folded and what draws as nothing taken out (NFKC_Casefold): "Straße" and
    /// "STRASSE", "Σίσυφος" and "ΣΊΣΥΦΟΣ" come out the same.
    /// </summary>
    public static string CaseFold(string text)
    {
        if (Ascii.IsValid(text))
            return text.ToLowerInvariant();

        Facts facts = Data.Value;
        if (IsInert(text, facts, isCompatible: true, folds: true))
            return text;

        var folded = new StringBuilder(text.Length);
        string decomposed = Normalize(text, NormalizationForm.FormD);
        for (int i = 0; i < decomposed.Length;)
        {
            int start = i, point = PointAt(decomposed, ref i);
            if (facts.Folds.TryGetValue(point, out string? fold))
                folded.Append(fold);
            else
                folded.Append(decomposed, start, i - start);
        }

        return Normalize(folded.ToString(), NormalizationForm.FormC);
    }

    /// <summary>Whether the code point is one that a text may hold but that draws as nothing (Default_Ignorable_Code_Point).</summary>
    public static bool IsIgnorable(int point) => Data.Value.Ignorable.Contains(point);

    /// <summary>Where a mark goes among the others on its letter: 0 for a letter, 9 for a virama, 230 for a mark above.</summary>
    public static int CombiningClassOf(int point) => Data.Value.ClassOf(point);

    // Whether every character of the text stays as it is in the form: one that neither comes apart, nor sits on or joins
    // what stands before it, nor is folded. Most names are written in such letters, and need nothing made for them.
    private static bool IsInert(string text, Facts facts, bool isCompatible, bool folds)
    {
        for (int i = 0; i < text.Length;)
        {
            int point = PointAt(text, ref i);
            if (IsSyllable(point) || point - VowelBase is >= 0 and < VowelCount || point - TrailBase is > 0 and < TrailCount
                || facts.Canonical.ContainsKey(point) || (isCompatible && facts.Compatible.ContainsKey(point))
                || facts.ClassOf(point) != 0 || facts.Seconds.Contains(point) || (folds && facts.Folds.ContainsKey(point)))
                return false;
        }

        return true;
    }

    private static bool IsSyllable(int point) => point - SyllableBase is >= 0 and < SyllableCount;

    private static void AddSyllable(List<int> points, int syllable)
    {
        int index = syllable - SyllableBase;
        points.Add(LeadBase + (index / SyllablesPerLead));
        points.Add(VowelBase + (index % SyllablesPerLead / TrailCount));
        if (index % TrailCount != 0)
            points.Add(TrailBase + (index % TrailCount));
    }

    // Marks that follow a letter are sorted by their combining class, keeping the order of those of the same class.
    private static void PutMarksInOrder(List<int> points, Facts facts)
    {
        for (int i = 1; i < points.Count; i++)
        {
            int point = points[i];
            int @class = facts.ClassOf(point);
            if (@class == 0)
                continue;
            int j = i;
            for (; j > 0 && facts.ClassOf(points[j - 1]) > @class; j--)
                points[j] = points[j - 1];
            points[j] = point;
        }
    }

    // Each mark joins the letter before it unless another mark of the same or no class stands between them.
    private static void Compose(List<int> points, Facts facts)
    {
        int letter = -1;
        int lastClass = 0;
        int kept = 0;
        for (int i = 0; i < points.Count; i++)
        {
            int point = points[i];
            int @class = facts.ClassOf(point);
            if (letter >= 0 && (lastClass < @class || (lastClass == 0 && kept == letter + 1)) && Pair(points[letter], point, facts) is int together)
            {
                points[letter] = together;
                continue;
            }

            if (@class == 0)
                letter = kept;
            lastClass = @class;
            points[kept++] = point;
        }

        points.RemoveRange(kept, points.Count - kept);
    }

    private static int? Pair(int first, int second, Facts facts)
    {
        if (first - LeadBase is >= 0 and < LeadCount && second - VowelBase is >= 0 and < VowelCount)
            return SyllableBase + ((((first - LeadBase) * VowelCount) + second - VowelBase) * TrailCount);
        if (IsSyllable(first) && (first - SyllableBase) % TrailCount == 0 && second - TrailBase is > 0 and < TrailCount)
            return first + second - TrailBase;
        return facts.Pairs.TryGetValue(((long)first << 21) | (uint)second, out int together) ? together : null;
    }

    private static Facts Load()
    {
        Dictionary<int, byte> classes = [];
        Dictionary<int, int[]> canonicalSteps = [], compatibleSteps = [];
        HashSet<int> excluded = [], ignorable = [];
        Dictionary<int, string> folds = [];
        foreach (string[] fields in UnicodeTables.Lines(Table))
        {
            switch (fields)
            {
                case ["c", string points, string @class]:
                    foreach (int point in UnicodeTables.Range(points))
                        classes[point] = byte.Parse(@class, CultureInfo.InvariantCulture);
                    break;
                case ["d", string point, string mapping]:
                    canonicalSteps[UnicodeTables.Parse(point)] = [.. mapping.Split(' ').Select(UnicodeTables.Parse)];
                    break;
                case ["k", string point, string mapping]:
                    compatibleSteps[UnicodeTables.Parse(point)] = [.. mapping.Split(' ').Select(UnicodeTables.Parse)];
                    break;
                case ["x", string points]:
                    excluded.UnionWith(UnicodeTables.Range(points));
                    break;
                case ["f", string points, string mapping]:
                    string fold = UnicodeTables.Text(mapping);
                    foreach (int point in UnicodeTables.Range(points))
                        folds[point] = fold;
                    break;
                case ["i", string points]:
                    ignorable.UnionWith(UnicodeTables.Range(points));
                    break;
            }
        }

        var facts = new Facts(classes, folds, ignorable);
        foreach (int point in canonicalSteps.Keys.Concat(compatibleSteps.Keys))
        {
            int[] canonical = [.. Whole(point, canonicalSteps, null)], compatible = [.. Whole(point, canonicalSteps, compatibleSteps)];
            if (canonicalSteps.ContainsKey(point))
                facts.Canonical[point] = canonical;
            if (!compatible.SequenceEqual(canonical))
                facts.Compatible[point] = compatible;
        }

        foreach ((int point, int[] parts) in canonicalSteps)
        {
            if (parts is [int first, int second] && !excluded.Contains(point))
            {
                facts.Pairs[((long)first << 21) | (uint)second] = point;
                facts.Seconds.Add(second);
            }
        }

        return facts;
    }

    private static IEnumerable<int> Whole(int point, Dictionary<int, int[]> canonical, Dictionary<int, int[]>? compatible)
    {
        if (canonical.TryGetValue(point, out int[]? parts) || (compatible is not null && compatible.TryGetValue(point, out parts)))
            return parts.SelectMany(part => Whole(part, canonical, compatible));
        return IsSyllable(point) ? Syllable(point) : [point];

        static List<int> Syllable(int point)
        {
            List<int> parts = [];
            AddSyllable(parts, point);
            return parts;
        }
    }

    private sealed class Facts(Dictionary<int, byte> classes, Dictionary<int, string> folds, HashSet<int> ignorable)
    {
        /// <summary>Only where the case-folded form differs.</summary>
        public Dictionary<int, string> Folds { get; } = folds;

        public HashSet<int> Ignorable { get; } = ignorable;

        public Dictionary<int, int[]> Canonical { get; } = [];

        /// <summary>Only where it differs from the canonical one.</summary>
        public Dictionary<int, int[]> Compatible { get; } = [];

        public Dictionary<long, int> Pairs { get; } = [];

        /// <summary>The characters that compose with one before them.</summary>
        public HashSet<int> Seconds { get; } = [];

        public int ClassOf(int point) => classes.TryGetValue(point, out byte @class) ? @class : 0;
    }
}
