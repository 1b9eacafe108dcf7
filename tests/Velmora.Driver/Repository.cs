namespace Velmora.Tests;

/// <summary>The checkout that the tests were built in. Routes are read from it, so an edit needs no build.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>Does for the level files what a build would: copies them next to the tests.</summary>
    public static void RefreshLevels()
    {
        foreach (string file in Directory.GetFiles(Path.Combine(Root, "assets/Levels")).Append(Path.Combine(Root, "assets/Json/Levels.json")))
            File.Copy(file, Path.Combine(AppContext.BaseDirectory, Path.GetRelativePath(Root, file)), overwrite: true);
    }

    private static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Velmora.slnx"))
            ? folder.FullName
            : FindRoot(folder.Parent ?? throw new DirectoryNotFoundException("The tests are not running inside the repository."));
}
