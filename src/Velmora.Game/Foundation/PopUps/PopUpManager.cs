namespace Velmora.Game;

/// <summary>Keeps one ready-made copy of each often used pop-up, and hands it out instead of building a new one.</summary>
public sealed class PopUpManager : SingletonComponent<PopUpManager>
{
    public readonly List<string> preloadPopUps = [];

    /// <summary>Played at every close; null for silence.</summary>
    public string? audioClosePopUp = "PopUpClose";

    /// <summary>What <see cref="CreatePoolablePopUp"/> has handed out in this scene and not got back.</summary>
    public readonly List<SceneObject> activePopUps = [];

    private readonly Dictionary<string, SceneObject> pool = [];

    public void AddPreloadPopUp(params IEnumerable<string> names)
    {
        preloadPopUps.AddRange(names);

        // The back key on the loading screen starts this manager before the list arrives.
        if (IsReady())
            preloadPopUps.ForEach(AddPopUpToPool);
    }

    public void AddPopUpToPool(string name)
    {
        if (pool.ContainsKey(name))
            return;

        SceneObject popUp = Assets.Draft(name);
        popUp.Active = false;
        pool[name] = popUp.Spawn(Object);
        popUp.Require<PopUpBase>().ReleasePopUp();
    }

    public SceneObject CreatePopUp(string name, SceneObject? parent = null) => OrvennUtilities.CreatePopUp(name, parent);

    /// <summary>Shows the pooled copy; or, when there is none or it is out already, a fresh one that closing destroys.</summary>
    public SceneObject CreatePoolablePopUp(string name, SceneObject? parent = null)
    {
        if (pool.Remove(name, out SceneObject? pooled))
        {
            pooled.Box.Fill();
            OrvennUtilities.PlaceOnCanvas(pooled, parent).Active = true;
        }

        SceneObject shown = pooled ?? CreatePopUp(name);
        activePopUps.Add(shown);

        PopUpBase popUp = shown.Require<PopUpBase>();
        popUp.popUpName = name;
        popUp.ResetPopUp();
        popUp.isPoolable = pooled is not null;
        return shown;
    }

    public void ReleasePopUp(SceneObject popUp)
    {
        PopUpBase released = popUp.Require<PopUpBase>();
        activePopUps.Remove(popUp);
        pool[released.popUpName] = popUp;
        popUp.Active = false;
        popUp.MoveUnder(Object);
        released.ReleasePopUp();
    }

    [DeveloperCommand("Print Active PopUps")]
    public void PrintActivePopUps() => Log.Error($"Active PopUp Count : {activePopUps.Count}");

    [DeveloperCommand("Close All PopUps")]
    public void CloseAllPopUps() => ClearActive(popUp => popUp.ClosePopUp());

    protected override void Created()
    {
        base.Created();
        Scene.Unloading += ReclaimPooled;
    }

    protected override void Start()
    {
        LoadData();
        preloadPopUps.ForEach(AddPopUpToPool);
        SetManagerReady();
    }

    protected override void Destroyed()
    {
        Scene.Unloading -= ReclaimPooled;
        base.Destroyed();
    }

    private void ReclaimPooled() => ClearActive(popUp =>
    {
        if (popUp.isPoolable)
            ReleasePopUp(popUp);
    });

    private void ClearActive(Action<PopUpBase> putAway)
    {
        SceneObject[] shown = [.. activePopUps];
        activePopUps.Clear();
        foreach (SceneObject popUp in shown.Reverse().Where(popUp => !popUp.IsGone))
            putAway(popUp.Require<PopUpBase>());
    }
}
