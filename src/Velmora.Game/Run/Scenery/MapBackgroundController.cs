namespace Velmora.Game;

/// <summary>Keeps the selected map's generator and background, and puts the other maps' away.</summary>
public sealed class MapBackgroundController : Component
{
    /// <summary>One for each <see cref="MapType"/>, in the order of its values.</summary>
    public List<SceneObject> backgroundList = [];

    /// <inheritdoc cref="backgroundList"/>
    public List<SceneObject> mapGeneratorList = [];

    public BackgroundColorController? colorController;

    private static int SelectedMap => (int)GameManager.Instance.mapType;

    public void RefreshMapGenerators()
    {
        for (int map = 0; map < mapGeneratorList.Count; map++)
            mapGeneratorList[map].Active = map == SelectedMap;
        colorController?.ChangeBackgroundColor();
    }

    public void RefreshBackgrounds()
    {
        for (int map = 0; map < backgroundList.Count; map++)
        {
            if (map == SelectedMap)
                backgroundList[map].Active = true;
            else
                backgroundList[map].DestroyNow();
        }
    }

    protected override void Created()
    {
        colorController ??= Scene.Find<BackgroundColorController>();
        RefreshMapGenerators();
        RefreshBackgrounds();
    }
}
