/*
 * Checks three device services through one rig: opening links, logging analytics to disk and
 * reporting connectivity. The test plays the main thread, so notices and status reports are looked
 * at only after RunPosted has run the queued actions. Time moves only when a test advances the
 * rig's clock.
 */
using System.Text.Json.Nodes;
using Velmora.Services;

namespace Velmora.Tests;

public sealed class DeviceServiceTests : IDisposable
{
    private readonly SharedBackend folder = new();
    private readonly ServiceRig rig;
    private bool isNetworkUp;

    /// <summary>
    /// The lambda reads the field at each check, so a test can switch the network on after the
    /// services have opened.
    /// </summary>
    public DeviceServiceTests() =>
        rig = new ServiceRig(folder.Folder, options => options with { WorkInline = true, IsNetworkAvailable = () => isNetworkUp });

    public void Dispose()
    {
        rig.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// A raw space is escaped, but an address that is escaped already must not be escaped twice. A
    /// mail address without a recipient counts as not configured, like an empty one.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b", null)]
    [InlineData("mailto:us@example.org?subject=Hi%20%26%20bye", "mailto:us@example.org?subject=Hi%20%26%20bye", null)]
    [InlineData("file:///etc/passwd", null, Notice.LinkNotOpened)]
    [InlineData("/bin/sh", null, Notice.LinkNotOpened)]
    [InlineData("javascript:alert(1)", null, Notice.LinkNotOpened)]
    [InlineData("", null, Notice.LinkNotConfigured)]
    [InlineData("mailto:?subject=Hi", null, Notice.LinkNotConfigured)]
    public void Only_web_and_mail_addresses_reach_the_system(string address, string? opened, Notice? notice)
    {
        rig.Services.Links.Open(address);
        rig.RunPosted();

        Assert.Equal(opened, rig.Opened.SingleOrDefault());
        // The cast to a nullable makes an empty list give null and not the enum's zero value.
        // SingleOrDefault also throws if more than one notice was shown.
        Assert.Equal(notice, rig.Notices.Cast<Notice?>().SingleOrDefault());
    }

    [Fact]
    public void Analytics_are_one_event_a_line_and_capped()
    {
        // Forty events of just over 100,000 characters come to more than 4 MB, so the 2.4 MB limit
        // below holds only if older events are dropped. The line break inside the text must be
        // escaped, or the last line would not parse by itself.
        var parameters = new Dictionary<string, string> { ["Text"] = "two\nlines" + new string('x', 100_000) };
        for (int i = 0; i < 40; i++)
            rig.Services.CloudAnalytics.Log("Long", parameters);

        JsonNode last = JsonNode.Parse(File.ReadLines(folder.PathOf("analytics", "cloud.jsonl")).Last())!;
        Assert.Equal(("Long", parameters["Text"]), ((string?)last["name"], (string?)last["parameters"]!["Text"]));
        Assert.InRange(new DirectoryInfo(folder.PathOf("analytics")).GetFiles().Sum(file => file.Length), 1_000_000, 2_400_000);
    }

    [Fact]
    public void Connectivity_reports_changes_only()
    {
        var reports = new List<ConnectionStatus>();
        rig.Services.Connectivity.StatusChanged += reports.Add;
        rig.Services.Connectivity.StartChecking();
        rig.Clock.Advance(TimeSpan.FromMinutes(1));
        isNetworkUp = true;
        rig.Clock.Advance(TimeSpan.FromMinutes(1));
        rig.RunPosted();

        // However many checks fall within each minute, one report for the network being down and
        // one for its return are expected.
        Assert.Equal([ConnectionStatus.NoDNSConnection, ConnectionStatus.Connected], reports);
    }
}
