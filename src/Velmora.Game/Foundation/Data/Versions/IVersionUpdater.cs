namespace Velmora.Game;

/// <summary>Brings the records of an older version of the game up to date.</summary>
public interface IVersionUpdater
{
    bool CheckVersionUpdate(string lastVersion);
}
