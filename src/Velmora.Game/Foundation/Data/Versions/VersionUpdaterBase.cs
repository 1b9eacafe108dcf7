namespace Velmora.Game;

/// <summary>An updater that applies to players who come from before <see cref="version"/>.</summary>
public class VersionUpdaterBase(string version) : IVersionUpdater
{
    public readonly string version = version;

    public virtual bool CheckVersionUpdate(string lastVersion) => OrvennUtilities.IsVersionLessThan(lastVersion, version);
}
