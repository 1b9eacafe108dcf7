namespace Velmora.Game;

/// <summary>Finds the <see cref="SpokenLanguage"/> that a stored name or a device's locale stands for.</summary>
public static class SpokenLanguages
{
    // The ISO 639 codes, in the order of the enumeration.
    private static readonly string[] Codes =
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id it ja ko lv lt no pl pt ro ru sh sk sl es sv th tr uk vi".Split(' ');

    /// <summary>The names of the languages that the game knows, which a language's files and flag are named by.</summary>
    public static IEnumerable<string> Names => Enum.GetNames<SpokenLanguage>().Where(name => name != nameof(SpokenLanguage.Unknown));

    public static SpokenLanguage FromName(string? name) =>
        Enum.GetNames<SpokenLanguage>().Contains(name) ? Enum.Parse<SpokenLanguage>(name!) : SpokenLanguage.Unknown;

    /// <summary>Reads a locale such as "de", "pt-BR" or "zh_TW".</summary>
    public static SpokenLanguage FromLocale(string locale) => locale.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["zh", "cn" or "sg" or "hans", ..] => SpokenLanguage.ChineseSimplified,
        ["zh", "tw" or "hk" or "mo" or "hant", ..] => SpokenLanguage.ChineseTraditional,
        ["nb" or "nn", ..] => SpokenLanguage.Norwegian,
        ["sr" or "hr" or "bs", ..] => SpokenLanguage.SerboCroatian,
        [var code, ..] when Array.IndexOf(Codes, code) is >= 0 and var index => (SpokenLanguage)index,
        _ => SpokenLanguage.Unknown,
    };
}
