namespace Velmora.Game;

/// <summary>Switches the scene between its two halves, the road map and the map carousel.</summary>
public sealed class MapSelectionTabs : Component
{
    private const string OpenOnMapsParameter = "OpenOnMaps";

    public List<SceneObject> shownWithLevels = [];
    public List<SceneObject> shownWithMaps = [];

    /// <summary>Loads the scene with the carousel in front, where otherwise the road map is.</summary>
    public static void LoadSceneOnMaps()
    {
        GameManager.Instance.AddSceneParameter(OpenOnMapsParameter, true);
        GameManager.LoadScene(VelmoraConstants.SCENE_MAP_SELECTION);
    }

    public void ShowLevels() => Show(maps: false);

    public void ShowMaps() => Show(maps: true);

    protected override void Created()
    {
        Show(GameManager.Instance.GetSceneParameter<bool>(OpenOnMapsParameter));
        GameManager.Instance.AddSceneParameter(OpenOnMapsParameter, false);
    }

    private void Show(bool maps)
    {
        shownWithLevels.ForEach(part => part.Active = !maps);
        shownWithMaps.ForEach(part => part.Active = maps);
    }
}
