using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Velmora.Tests;

/// <summary>
/// The tests run as the game is shipped, without the system's globalization data. A check that needs that data (a
/// culture other than the invariant one, or the system's normal forms to hold the game's own against) runs in a second
/// copy of this test program that has it.
/// </summary>
internal static class FullGlobalization
{
    public static bool IsHere { get; } = !(AppContext.TryGetSwitch("System.Globalization.Invariant", out bool isInvariant) && isInvariant);

    /// <summary>Runs a test method, all its cases, in a copy of this program with the system's globalization data, and fails as it fails there.</summary>
    public static void Run(Type testClass, string method)
    {
        string program = testClass.Assembly.Location;
        string folder = Directory.CreateTempSubdirectory("velmora-globalization-").FullName;
        try
        {
            JsonNode config = JsonNode.Parse(File.ReadAllText(Path.ChangeExtension(program, ".runtimeconfig.json")))!;
            config["runtimeOptions"]!["configProperties"]!["System.Globalization.Invariant"] = false;
            string configFile = Path.Combine(folder, "full.runtimeconfig.json");
            File.WriteAllText(configFile, config.ToJsonString());

            var start = new ProcessStartInfo(Host) { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (string argument in (string[])["exec", "--runtimeconfig", configFile, "--depsfile", Path.ChangeExtension(program, ".deps.json"), program,
                "-method", $"{testClass.FullName}.{method}", "-noColor", "-noLogo", "-failSkips"])
                start.ArgumentList.Add(argument);
            using Process child = Process.Start(start)!;
            Task<string> output = child.StandardOutput.ReadToEndAsync(), errors = child.StandardError.ReadToEndAsync();
            child.WaitForExit();
            string said = output.Result + errors.Result;
            Assert.True(child.ExitCode == 0 && Regex.Match(said, @"Total: (\d+)") is { Success: true } total && total.Groups[1].Value != "0",
                $"{method} fails, or is not found, with the system's globalization data:\n{said}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string Host => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host
        ? host
        : Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", "..", OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet"));
}
