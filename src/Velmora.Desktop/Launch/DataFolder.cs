namespace Velmora.Desktop;

/// <summary>The player's folder, held by one game at a time so that two never write over each other's saves.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            File.Create(System.IO.Path.Combine(Path, System.IO.Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"The data folder {path} cannot be written to: {exception.Message}");
        }

        try
        {
            // The system lets go of the file when the process ends, however it ends.
            claim = File.Open(System.IO.Path.Combine(Path, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"Another game is already using the data folder {Path}. Close it, or give this one another with --data-dir.");
        }
    }

    public static string Default =>
        System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Velmora");

    public string Path { get; }

    public void Dispose() => claim.Dispose();
}
