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
        string? text = Preferences.GetString(key);
        try
        {
            Record = (string.IsNullOrEmpty(text) ? null : (BaseData?)JsonSerializer.Deserialize(text, shape)) ?? createFresh();
            Record.Repair();
        }
        catch (JsonException exception)
        {
            Log.Error("DataManager :: LoadData :: Exception --> " + exception.Message);
            StoredJson.SetAside(key, text!);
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
}
