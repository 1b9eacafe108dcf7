using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Velmora.Game;

/// <summary>The place of one record in the preferences.</summary>
internal sealed class RecordSlot(string key, JsonTypeInfo shape, Func<BaseData> createFresh)
{
    public string Key => key;

    /// <summary>Null while the stored text is unreadable and nobody has handed over a new record.</summary>
    public BaseData? Record { get; set; }

    public void Load()
    {
        string? text = StoredValues.Text(key);
        try
        {
            Record = Repaired((string.IsNullOrEmpty(text) ? null : StrictJson.Read<BaseData>(text, shape)) ?? createFresh());
        }
        catch (JsonException exception)
        {
            Log.Error("DataManager :: LoadData :: Exception --> " + exception.Message);
            StoredValues.SetAside(key, "it does not parse");
        }
    }

    /// <summary>Puts the record into the preferences, without flushing them, and returns its text.</summary>
    public string? Save()
    {
        if (Record is null)
            return null;

        Record.PreSave();
        string text = JsonSerializer.Serialize(Record, shape);
        Preferences.Set(key, text);
        return text;
    }

    private BaseData Repaired(BaseData record)
    {
        string asRead = JsonSerializer.Serialize(record, shape);
        record.Repair();
        if (JsonSerializer.Serialize(record, shape) != asRead)
            StoredValues.SetAside(key, "parts of it are missing or out of range, and were mended");
        return record;
    }
}
