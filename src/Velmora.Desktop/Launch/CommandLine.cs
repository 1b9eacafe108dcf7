/*
 * Turns the arguments into LaunchOptions and hands them to the launch function. Parsing comes
 * first and runs ParseSize and ParseScene, which report bad values as parse errors. Any error ends
 * the run with a message and an exit code before launch is called; otherwise Invoke either calls
 * launch or answers --help or --version.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Velmora.Content;

namespace Velmora.Desktop;

/// <summary>Reads the command line, and answers --help and --version itself.</summary>
internal static class CommandLine
{
    private const int BadUsage = 2;
    private const int SmallestSide = 320;
    private const int LargestSide = 8192;

    private static string KnownScenes => string.Join(", ", DemoScenes.Names);

    /// <summary>
    /// Returns what launch returns, the library's own code after --help or --version, or BadUsage.
    /// </summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> launch)
    {
        var dataFolder = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Where the player's files live" };
        var backend = new Option<string>("--backend") { HelpName = "FILE", Description = "The backend database; players who share it share leaderboards" };
        var remoteConfig = new Option<string>("--remote-config") { HelpName = "FILE_OR_URL", Description = "A JSON object of remote settings by key" };
        // The arity guarantees the single token that ParseSize reads. Without the option the value
        // is null, which LaunchOptions receives as it is.
        var size = new Option<(int, int)?>("--size") { HelpName = "WxH", Description = "The size of the window", Arity = ArgumentArity.ExactlyOne, CustomParser = ParseSize };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in full screen (F11 switches)" };
        var scene = new Option<string>("--scene") { HelpName = "NAME", Description = $"Open a demo scene, with the developer tools: {KnownScenes}", CustomParser = ParseScene };
        var developer = new Option<bool>("--developer") { Description = "Show markers, and the developer panel on F1" };

        var command = new RootCommand("Velmora: Brastel. The car drives by itself; you draw the road.") { dataFolder, backend, remoteConfig, size, fullScreen, scene, developer };
        // Only stores the action; it runs inside Invoke. Options left out arrive as null or false,
        // except the data folder, which gets its default here.
        command.SetAction(given => launch(new LaunchOptions(
            given.GetValue(dataFolder) ?? DataFolder.Default,
            given.GetValue(backend),
            given.GetValue(remoteConfig),
            given.GetValue(size),
            given.GetValue(fullScreen),
            given.GetValue(scene),
            given.GetValue(developer))));

        ParseResult parsed = command.Parse(arguments);
        // The library's exception handler is off, so an exception from launch leaves Run instead
        // of being caught and printed by the library.
        if (parsed.Errors is not [ParseError first, ..])
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        Console.Error.WriteLine($"velmora: {first.Message} See velmora --help.");
        return BadUsage;
    }

    private static string ParseScene(ArgumentResult argument)
    {
        string name = argument.Tokens[0].Value;
        if (!DemoScenes.Names.Contains(name))
            argument.AddError($"There is no demo scene \"{name}\"; there are {KnownScenes}.");
        // An unknown name is returned too, but the error added above keeps it from reaching
        // launch.
        return name;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // The pattern needs exactly two parts around a lower-case x: 1280x720 gives (1280, 720),
        // while 1280, 1280X720 and 1x2x3 fail, as does 200x720 because 200 is below the smallest
        // side.
        if (argument.Tokens[0].Value.Split('x') is [string across, string down] && Side(across) is { } width && Side(down) is { } height)
            return (width, height);

        argument.AddError($"--size takes a size such as 1280x720, each side from {SmallestSide} to {LargestSide}.");
        return null;

        // Both limits are allowed. Text that is no number, or too large for an int, gives null
        // instead of an exception.
        static int? Side(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }
}
