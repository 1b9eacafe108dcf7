namespace Velmora.Tests;

/// <summary>The checkout that the tests were built in. Levels and routes are read from it, so an edit needs no build.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    private static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Velmora.slnx"))
            ? folder.FullName
            : FindRoot(folder.Parent ?? throw new DirectoryNotFoundException("The tests are not running inside the repository."));
}
