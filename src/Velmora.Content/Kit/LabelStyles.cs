namespace Velmora.Content;

/// <summary>Restyles a label in the expression that makes it.</summary>
public static class LabelStyles
{
    /// <summary>Binds the label to a translation key; parameters are name, value, name, value.</summary>
    public static LocalizedUI Translated(this Label label, string key, params string[] parameters) =>
        label.Object.Add(new LocalizedUI { localizationKey = key, localizationParameters = parameters, text = label });

    public static Label Aligned(this Label label, TextAlign align)
    {
        label.Align = align;
        return label;
    }

    /// <summary>By the rules of the text's own language: a translation's, or none for a name such as a car's.</summary>
    public static Label InCapitals(this Label label)
    {
        label.Casing = text => Capitals(text, label.Object.Get<LocalizedUI>() is { } words && words.text == label ? words.TextLanguage : null);
        return label;
    }

    private static string Capitals(string text, SpokenLanguage? language) =>
        (language == SpokenLanguage.Turkish ? text.Replace('i', 'İ').Replace('ı', 'I') : text).ToUpperInvariant().Replace("ß", "SS", StringComparison.Ordinal);
}
