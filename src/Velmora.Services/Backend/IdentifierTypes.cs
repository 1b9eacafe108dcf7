using System.Text;

namespace Velmora.Services;

/// <summary>What Unicode's table of identifier types says of the characters that no living script needs (see assets/Unicode).</summary>
internal static class IdentifierTypes
{
    private static readonly Lazy<HashSet<int>> OutOfUse = new(Load);

    /// <summary>
    /// Whether the character serves only phonetics, technical notation or an obsolete spelling: small capitals, IPA
    /// letters, polytonic Greek. One that a script in use also needs (a Limited_Use or Uncommon_Use one) is in use.
    /// </summary>
    public static bool IsOutOfUse(Rune character) => OutOfUse.Value.Contains(character.Value);

    private static HashSet<int> Load()
    {
        HashSet<int> points = [];
        foreach (string[] fields in UnicodeTables.Lines("Velmora.Services.IdentifierTypes.tsv"))
        {
            if (fields is not [string range, string types])
                continue;
            string[] kinds = types.Split(' ');
            if (kinds.Intersect(["Technical", "Obsolete", "Deprecated"]).Any() && !kinds.Intersect(["Limited_Use", "Uncommon_Use"]).Any())
                points.UnionWith(UnicodeTables.Range(range));
        }

        return points;
    }
}
