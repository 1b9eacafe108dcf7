using System.Globalization;
using System.Reflection;
using System.Text;

namespace Velmora.Services;

/// <summary>Characters that look like others, after Unicode's table of them (see assets/Unicode).</summary>
internal static class Confusables
{
    private const string Table = "Velmora.Services.Confusables.tsv";

    private static readonly Lazy<Dictionary<int, string>> Prototypes = new(Load);

    /// <summary>What the text looks like: two texts with the same skeleton can be told apart only by their code points.</summary>
    public static string Skeleton(string text)
    {
        var skeleton = new StringBuilder(text.Length);
        foreach (Rune character in UnicodeForms.Normalize(text, NormalizationForm.FormD).EnumerateRunes())
        {
            if (Prototypes.Value.TryGetValue(character.Value, out string? prototype))
                skeleton.Append(prototype);
            else
                skeleton.Append(character.ToString());
        }

        return UnicodeForms.Normalize(skeleton.ToString(), NormalizationForm.FormD);
    }

    private static Dictionary<int, string> Load()
    {
        using Stream stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(Table) ?? throw new InvalidOperationException(Table + " is not built in.");
        using var reader = new StreamReader(stream, Encoding.UTF8);
        Dictionary<int, string> prototypes = [];
        while (reader.ReadLine() is { } line)
        {
            if (line.StartsWith('#') || line.Split('\t') is not [string source, string target])
                continue;
            prototypes[Parse(source)] = string.Concat(target.Split(' ').Select(point => char.ConvertFromUtf32(Parse(point))));
        }

        return prototypes;
    }

    private static int Parse(string hex) => int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
