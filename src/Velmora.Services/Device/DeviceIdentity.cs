namespace Velmora.Services;

/// <summary>Keeps the device's random id in the data folder.</summary>
internal static class DeviceIdentity
{
    private static string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    /// <summary>An id that cannot be kept is left empty: one made anew at every start would leave an orphaned account each time.</summary>
    public static DeviceInfo Load(string dataFolder, Action<string> log)
    {
        try
        {
            return new DeviceInfo(ReadOrCreate(Path.Combine(dataFolder, "device-id")), Platform);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log($"Device: {failure.Message}");
            return new DeviceInfo("", Platform);
        }
    }

    private static string ReadOrCreate(string path)
    {
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } stored)
            return stored;

        string id = Secrets.NewToken();
        WholeFile.Write(path, id);
        return id;
    }
}
