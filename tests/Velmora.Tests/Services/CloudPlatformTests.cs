/*
 * Checks how remote settings are laid over defaults, and what is left when their source fails.
 * Each case goes through Start, which opens a new rig on one data folder, sets the defaults,
 * fetches, activates and reads four keys into one string. The folder outlives the rigs, so a later
 * Start in the same test can draw on what an earlier one stored.
 */
using Velmora.Services;

namespace Velmora.Tests;

public sealed class CloudPlatformTests : IDisposable
{
    private const string Settings = """{ "Coins": 7, "Car": {"Id":2}, "Quoted": "{\"Id\":3}" }""";

    private readonly SharedBackend folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_file_overrides_key_by_key_and_its_last_good_copy_stands_in_for_it()
    {
        string file = folder.PathOf("remote.json");
        File.WriteAllText(file, Settings);
        Assert.Equal((null, """7 {"Id":2} {"Id":3} default"""), Start(file));

        // This array is cut short, so the fetch reports an error, yet activating still brings back
        // the values of the earlier good fetch.
        File.WriteAllText(file, "[1, 2");
        Assert.Equal((ServiceErrorKind.Unavailable, """7 {"Id":2} {"Id":3} default"""), Start(file));

        // The kept copy does not serve a different source. Coins falls back to its default 1,
        // while Car and Quoted have none and read as empty, hence three spaces in a row.
        Assert.Equal((ServiceErrorKind.Unavailable, "1   default"), Start(folder.PathOf("missing.json")));
        Assert.Equal((null, "1   default"), Start(source: null));
    }

    [Theory]
    [InlineData("200 OK", null, """7 {"Id":2} {"Id":3} default""")]
    [InlineData("500 Broken", ServiceErrorKind.Unavailable, "1   default")]
    public void An_address_is_fetched(string status, ServiceErrorKind? error, string values)
    {
        using var server = new LoopbackServer(Settings, status);

        Assert.Equal((error, values), Start(server.Address));
    }

    private (ServiceErrorKind?, string) Start(string? source)
    {
        using var rig = new ServiceRig(folder.PathOf("data"), options => options with { RemoteConfig = source });
        ICloudPlatform cloud = rig.Services.Cloud;
        cloud.SetDefaults(new Dictionary<string, string> { ["Coins"] = "1", ["Other"] = "default" });
        ServiceErrorKind? error = rig.ErrorOf(cloud.Fetch);
        cloud.Activate();
        return (error, string.Join(' ', ((string[])["Coins", "Car", "Quoted", "Other"]).Select(cloud.GetValue)));
    }
}
