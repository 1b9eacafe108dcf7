/*
 * Keeps the preferences in memory and writes them out as one JSON object. Construction reads the
 * main file, or the backup if that fails. Set changes only memory, RequestWrite only raises a
 * flag, and WriteIfFlushed does the writing when both a request and a change are pending. Each
 * write goes to a temporary file that then takes the main file's place, while the previous one
 * becomes the backup.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmora.Engine;

/// <summary>The preferences on disk. Whenever the process dies, the file holds the old state or the new, whole.</summary>
internal sealed class PreferenceFile
{
    private static readonly JsonWriterOptions Format = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string path;
    private readonly string lastGoodPath;
    private bool isWriteRequested;
    private bool hasChanges;

    public PreferenceFile(string folder)
    {
        path = Path.Combine(folder, "preferences.json");
        lastGoodPath = Path.Combine(folder, "preferences.backup.json");
        // Values taken from the backup count as a change, so the next flush creates the main file
        // again.
        if (!TryRead(path))
            hasChanges |= TryRead(lastGoodPath);
    }

    public Dictionary<string, object> Values { get; } = [];

    /// <summary>Stores a text or a number, or removes the key for null.</summary>
    public void Set(string key, object? value)
    {
        // Compares by value, so storing an equal number or text, or removing an absent key, causes
        // no write. The number 3 and the text "3" differ.
        if (Equals(Values.GetValueOrDefault(key), value))
            return;

        hasChanges = true;
        if (value is null)
            Values.Remove(key);
        else
            Values[key] = value;
    }

    public void RequestWrite() => isWriteRequested = true;

    public void WriteIfFlushed()
    {
        if (!isWriteRequested)
            return;

        // Cleared before the attempt, so a failed write waits for another request instead of being
        // retried every frame.
        isWriteRequested = false;
        try
        {
            if (hasChanges)
                Write();
            // Reached only if Write succeeded; after a failure the changes stay pending.
            hasChanges = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be written, and will be at the next flush: {exception.Message}");
        }
    }

    /// <summary>
    /// Takes the lowest free number, so earlier copies are kept: preferences.json gives
    /// preferences.damaged-1.json, then preferences.damaged-2.json.
    /// </summary>
    private static string FreeNameBeside(string file) =>
        Enumerable.Range(1, int.MaxValue).Select(number => Path.ChangeExtension(file, $"damaged-{number}.json")).First(name => !Path.Exists(name));

    private void Write()
    {
        string temporary = path + ".tmp";
        using (FileStream stream = File.Create(temporary))
        {
            // The writer must be disposed before the flush below, as that passes its last buffered
            // text to the stream.
            using (var json = new Utf8JsonWriter(stream, Format))
            {
                json.WriteStartObject();
                foreach ((string key, object value) in Values)
                {
                    // Values may hold only int and string; another type would fail the cast.
                    if (value is int number)
                        json.WriteNumber(key, number);
                    else
                        json.WriteString(key, (string)value);
                }

                json.WriteEndObject();
            }

            // Forces the content to disk before the file takes the real name, so that name never
            // points to a half-written file.
            stream.Flush(flushToDisk: true);
        }

        // Replace needs an existing target. With no main file, Move leaves any backup untouched.
        if (File.Exists(path))
            File.Replace(temporary, path, lastGoodPath);
        else
            File.Move(temporary, path);
    }

    private bool TryRead(string file)
    {
        if (!File.Exists(file))
            return false;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            ReadEntries(document.RootElement, file);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // Drops entries read before the failure, so they don't mix with those of the backup.
            Values.Clear();
            string kept = FreeNameBeside(file);
            File.Move(file, kept);
            Log.Warning($"{Path.GetFileName(file)} is damaged and was set aside as {Path.GetFileName(kept)}: {exception.Message}");
            return false;
        }
    }

    private void ReadEntries(JsonElement root, string file)
    {
        List<string> unusable = [];
        foreach (JsonProperty entry in root.EnumerateObject())
        {
            // Only texts and numbers that fit an int are kept; 2.5, 3000000000, true and null are
            // unusable.
            if (entry.Value.ValueKind == JsonValueKind.String)
                Values[entry.Name] = entry.Value.GetString()!;
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out int number))
                Values[entry.Name] = number;
            else
                unusable.Add(entry.Name);
        }

        if (unusable.Count == 0)
            return;

        // The next write leaves the unusable entries out, so the whole file is copied first.
        // Marking a change lets the next flush do that write.
        string kept = FreeNameBeside(file);
        File.Copy(file, kept);
        hasChanges = true;
        Log.Warning($"The preferences {string.Join(", ", unusable)} are neither text nor a whole number, and were set aside in {Path.GetFileName(kept)}.");
    }
}
