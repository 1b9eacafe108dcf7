namespace Velmora.Tests;

/// <summary>A private copy of the packaged files, for a test to break.</summary>
public sealed class AssetCopy : IDisposable
{
    public static readonly string Packaged = Path.Combine(AppContext.BaseDirectory, "assets");

    private readonly string folder = Directory.CreateTempSubdirectory("velmora-assets-").FullName;

    /// <param name="name">The file to break, such as "Json/Settings.json".</param>
    /// <param name="text">What it holds instead; null for it to be missing.</param>
    public AssetCopy(string name, string? text)
    {
        foreach (string file in Directory.EnumerateFiles(Packaged, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(folder, Path.GetRelativePath(Packaged, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        File.Delete(Path.Combine(folder, name));
        if (text is not null)
            File.WriteAllText(Path.Combine(folder, name), text);
    }

    public AppOptions Use(AppOptions options) => options with { AssetFolder = folder };

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
