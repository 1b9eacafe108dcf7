namespace Velmora.Game;

/// <summary>Shows something that depends on the language.</summary>
public interface ILocalizationSubscriber : ISubscriber
{
    void LanguageChanged(SpokenLanguage language);
}
