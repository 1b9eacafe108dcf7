namespace Velmora.Game;

/// <summary>Tells every updater which version the player comes from, then records the running one.</summary>
public static class VersionUpdaterHelper
{
    private static List<IVersionUpdater> Updaters => App.Local<List<IVersionUpdater>>();

    public static void AddVersionUpdaters(IEnumerable<IVersionUpdater>? updaters) => Updaters.AddRange(updaters ?? []);

    public static void CheckVersionUpdate()
    {
        if (DataManager.Common.Version is { Length: > 0 } lastVersion)
            Updaters.ForEach(updater => updater.CheckVersionUpdate(lastVersion));
        DataManager.Common.Version = App.Version;
    }
}
