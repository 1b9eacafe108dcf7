namespace Velmora.Game;

/// <summary>A settings record that the remote settings can fill.</summary>
public interface IFirebaseSettings
{
    /// <summary>Reads the activated remote values into the record.</summary>
    void PrepareFirebaseSetings();

    /// <summary>The packaged value of every remote key, as JSON text.</summary>
    Dictionary<string, string> GetDefaultValues();

    void PrintSettings();
}
