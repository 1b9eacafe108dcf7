using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmora.Benchmarks;

/// <summary>The game published as the Linux archive has it, once for all the groups that start it as a program of its own.</summary>
internal static class ShippedGame
{
    private static readonly Lazy<string> Program = new(Publish);

    /// <summary>The executable, made on first use and deleted when the benchmark ends.</summary>
    public static string Path => Program.Value;

    private static string Publish()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("velmora-game-");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Delete(recursive: true);
        string project = System.IO.Path.Combine(Repository.Root, "src/Velmora.Desktop");
        string[] arguments = ["publish", project, "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier, "--self-contained", "-p:DebugType=embedded", "-v", "quiet", "-o", folder.FullName];
        using Process publish = Process.Start("dotnet", arguments);
        publish.WaitForExit();
        return publish.ExitCode == 0 ? System.IO.Path.Combine(folder.FullName, "velmora") : throw new InvalidOperationException("The game could not be published.");
    }
}
