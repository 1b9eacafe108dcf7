/*
 * Flattens a JSON object from disk or the web into strings that outlive the parsed document. Read
 * picks Download or ReadFile by the form of the source, and both hold the text to the same size
 * limit. Failures leave as exceptions, so the caller gets a full set of values or none.
 */
using System.Text.Json;

namespace Velmora.Services;

/// <summary>Reads a JSON object of settings by key from a file or a web address.</summary>
internal static class RemoteSettingsSource
{
    private const int MaxBytes = 4 << 20;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    /// <summary>A string gives its content and any other value its JSON text, so a record may be written either way.</summary>
    public static Dictionary<string, string> Read(string source, CancellationToken cancellation)
    {
        bool isAddress = Uri.TryCreate(source, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https";
        using var document = JsonDocument.Parse(isAddress ? Download(uri!, cancellation) : ReadFile(source));
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The remote settings are not a JSON object.");

        var values = new Dictionary<string, string>();
        // A name that occurs twice keeps its last value. The number 5 becomes "5", and null
        // becomes the text "null".
        foreach (JsonProperty setting in document.RootElement.EnumerateObject())
            values[setting.Name] = setting.Value.ValueKind == JsonValueKind.String ? setting.Value.GetString()! : setting.Value.GetRawText();
        return values;
    }

    private static string ReadFile(string path) =>
        new FileInfo(path).Length <= MaxBytes ? File.ReadAllText(path) : throw new IOException("The remote settings are too large.");

    private static string Download(Uri address, CancellationToken cancellation)
    {
        using var handler = new SocketsHttpHandler { UseProxy = !address.IsLoopback };
        // Send buffers the body, so it throws once that passes 4,194,304 bytes.
        using var client = new HttpClient(handler) { Timeout = Timeout, MaxResponseContentBufferSize = MaxBytes };
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        using HttpResponseMessage response = client.Send(request, cancellation).EnsureSuccessStatusCode();
        using var reader = new StreamReader(response.Content.ReadAsStream(cancellation));
        return reader.ReadToEnd();
    }
}
