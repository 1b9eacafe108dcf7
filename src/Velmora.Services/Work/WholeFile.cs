using System.Text;

namespace Velmora.Services;

/// <summary>Replaces a file in one step, so that nobody ever reads half of it. Only its owner may read it, from its first byte on.</summary>
internal static class WholeFile
{
    public static void Write(string path, string text)
    {
        string draft = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        new FileInfo(path).Directory!.Create();
        using (var file = new FileStream(draft, options))
        {
            file.Write(Encoding.UTF8.GetBytes(text));

            // A device id lost to a power cut would lock the player out of their account for good.
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
