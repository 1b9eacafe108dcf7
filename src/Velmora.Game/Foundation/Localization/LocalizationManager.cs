namespace Velmora.Game;

/// <summary>Chooses the game's language, and translates keys into it.</summary>
public sealed class LocalizationManager : SingletonComponent<LocalizationManager>
{
    private const string localizationFileFolder = "Localization/";
    private const SpokenLanguage defaultLanguage = SpokenLanguage.English;

    /// <summary>The languages on offer, in the order of their list.</summary>
    public List<Language> languageList = [];

    public SpokenLanguage activeLanguageKey = defaultLanguage;
    private Translation? translation;

    public event Action<SpokenLanguage>? LanguageChanged;

    public static bool CheckLanguageFile(string langName) => Assets.FindText(TranslationPath(langName)) is not null;

    /// <summary>The text of the key with its placeholders filled from a flat list of names and values; a text that is no key comes back unchanged.</summary>
    public string GetLocalizedString(string localizationKey, params string[]? parameters) =>
        (translation ?? LoadTranslation()).GetLocalizedString(localizationKey, parameters);

    /// <summary>What follows a distance, on every screen alike.</summary>
    public string MetreSuffix => " " + GetLocalizedString(LocalizationConstants.UI_UNIT_METRE);

    /// <summary>Whether the game's language has a text for the key, which is then in that language.</summary>
    public bool HasKey(string localizationKey) => (translation ?? LoadTranslation()).KeyDict.ContainsKey(localizationKey);

    public bool HasLanguage(SpokenLanguage lang) => languageList.Exists(offered => offered.Name == lang.ToString());

    /// <summary>A language that is not on offer gives English and is not stored, so that the next start tries again.</summary>
    public void ChangeLanguage(SpokenLanguage language, bool forceSave)
    {
        bool isOffered = HasLanguage(language);
        activeLanguageKey = isOffered ? language : defaultLanguage;
        if (isOffered && forceSave)
        {
            Preferences.Set(LogOrvennConstants.PLAYERPREFS_ACTIVE_LANGUAGE, language.ToString());
            Preferences.Flush();
        }

        LoadTranslation();
        NotifyDelegates();
    }

    public void AddDelegate(ILocalizationSubscriber? subscriber)
    {
        if (subscriber is not null)
            LanguageChanged += subscriber.LanguageChanged;
    }

    public void RemoveDelegate(ILocalizationSubscriber? subscriber)
    {
        if (subscriber is not null)
            LanguageChanged -= subscriber.LanguageChanged;
    }

    public void NotifyDelegates() => LanguageChanged?.Invoke(activeLanguageKey);

    public override void LoadData()
    {
        LoadLanguages();
        string? stored = StoredValues.Text(LogOrvennConstants.PLAYERPREFS_ACTIVE_LANGUAGE);
        SpokenLanguage wanted = stored is null ? SpokenLanguages.FromLocale(App.Locale) : SpokenLanguages.FromName(stored);
        if (stored is not null && !HasLanguage(wanted))
            StoredValues.SetAside(LogOrvennConstants.PLAYERPREFS_ACTIVE_LANGUAGE, "it names no language on offer");
        ChangeLanguage(wanted, forceSave: true);
    }

    /// <exception cref="AssetException">Two languages on offer have the same name.</exception>
    public void LoadLanguages()
    {
        const string file = localizationFileFolder + "Languages";
        languageList = Assets.ReadJson(file, LocalizationJson.Default.Languages);
        if (SameIds.In(languageList, "languages", language => language.Name, among: language => language.IsActive, idName: "name") is { } problem)
            throw new AssetException(file + ".json", problem);
        CheckLanguages();

        // A name that the game does not know would be offered as a button without a flag or a translation.
        foreach (Language unknown in languageList.FindAll(language => SpokenLanguages.FromName(language.Name) == SpokenLanguage.Unknown))
        {
            Log.Error($"The game file assets/{file}.json offers \"{unknown.Name}\", which is no language that the game knows, and it is left out. The names are {string.Join(", ", SpokenLanguages.Names)}.");
            languageList.Remove(unknown);
        }
    }

    public void CheckLanguages() => languageList.RemoveAll(language => !language.IsActive);

    public Translation LoadTranslation()
    {
        string path = TranslationPath(activeLanguageKey.ToString());
        translation = Assets.ReadJson(path, LocalizationJson.Default.Translation);
        if (SameIds.In(translation.KeyList, "texts", text => text.Key, text => text.Value, idName: "key") is { } problem)
            throw new AssetException(path + ".json", problem);
        translation.LoadDict();
        return translation;
    }

    protected override void Start()
    {
        LoadData();
        SetManagerReady();
    }

    private static string TranslationPath(string languageName) => $"{localizationFileFolder}Translation-{languageName}";
}
