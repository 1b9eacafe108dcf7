namespace Velmora.Services;

/// <summary>Replaces a file in one step, so that nobody ever reads half of it.</summary>
internal static class WholeFile
{
    public static void Write(string path, string text)
    {
        new FileInfo(path).Directory!.Create();
        File.WriteAllText(path + ".tmp", text);
        File.Move(path + ".tmp", path, overwrite: true);
    }
}
