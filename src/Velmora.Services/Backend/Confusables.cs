using System.Text;

namespace Velmora.Services;

/// <summary>Characters that look like others, after Unicode's table of them (see assets/Unicode).</summary>
internal static class Confusables
{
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
        Dictionary<int, string> prototypes = [];
        foreach (string[] fields in UnicodeTables.Lines("Velmora.Services.Confusables.tsv"))
        {
            if (fields is [string source, string target])
                prototypes[UnicodeTables.Parse(source)] = UnicodeTables.Text(target);
        }

        return prototypes;
    }
}
