namespace Velmora.Game;

/// <summary>Fills the language dialog with a button for each language on offer.</summary>
public sealed class LanguageMenuLoader : Component
{
    public required Layout grid;

    public void CreateLanguageButton(Language languageInfo)
    {
        SceneObject button = OrvennUtilities.CreateUIPrefab(VelmoraPrefabConstants.PREFAB_LANGUAGE_BUTTON, grid);
        button.Name = "Language_" + languageInfo.Name;
        button.Require<LanguageButtonUI>().RefreshUI(languageInfo);
    }

    protected override void Start() => LocalizationManager.Instance.languageList.ForEach(CreateLanguageButton);
}
