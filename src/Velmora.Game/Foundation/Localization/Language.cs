namespace Velmora.Game;

/// <summary>One entry of the language list.</summary>
public sealed class Language
{
    public string Name = "";
    public string LanguageKey = "";
    public bool IsActive;
}
