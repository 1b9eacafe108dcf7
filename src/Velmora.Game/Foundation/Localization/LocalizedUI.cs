namespace Velmora.Game;

/// <summary>Binds a label to a translation key, and keeps it in the game's language.</summary>
public sealed class LocalizedUI : Component, ILocalizationSubscriber
{
    public string localizationKey = "";

    /// <summary>A flat list of placeholder names and their values.</summary>
    public string[]? localizationParameters;

    /// <summary>The label on the same object, unless the template names another.</summary>
    public Label text { get => field ??= Require<Label>(); set; }

    private string? written;
    private SpokenLanguage? writtenIn;

    /// <summary>The language of the label's text, while it is a translation that this component wrote; null for a key shown as it is, or a text from elsewhere.</summary>
    public SpokenLanguage? TextLanguage => text.Text == written ? writtenIn : null;

    /// <summary>An absent key keeps the present one; the parameters are always replaced.</summary>
    public void RefreshText(string? key = null, params string[]? parameters)
    {
        if (!string.IsNullOrEmpty(key))
            localizationKey = key;
        localizationParameters = parameters;
        LocalizationManager words = LocalizationManager.Instance;
        written = text.Text = words.GetLocalizedString(localizationKey, parameters);
        writtenIn = words.HasKey(localizationKey) ? words.activeLanguageKey : null;
    }

    public void LanguageChanged(SpokenLanguage language) => RefreshText(localizationKey, localizationParameters);

    public void Subscribe()
    {
        if (LocalizationManager.IsManagerActive())
            LocalizationManager.Instance.AddDelegate(this);
    }

    public void CancelSubscribe()
    {
        if (LocalizationManager.IsManagerActive())
            LocalizationManager.Instance.RemoveDelegate(this);
    }

    // Not left until the start: a label hidden in its first frame would miss every change of language.
    // One that is created before the language is chosen hears of that choice like of any other change.
    protected override void Created()
    {
        RefreshText(localizationKey, localizationParameters);
        Subscribe();
    }

    protected override void Destroyed() => CancelSubscribe();
}
