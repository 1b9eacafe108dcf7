using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>A record that <see cref="DataManager"/> keeps in the preferences as JSON.</summary>
public abstract class BaseData(bool sendPlayfab = false)
{
    [JsonIgnore] public bool isChanged;

    /// <summary>Whether a copy of the record is also kept on the game backend.</summary>
    [JsonIgnore] public bool sendToPlayfab = sendPlayfab;

    /// <summary>Runs just before the record is written.</summary>
    public virtual void PreSave() { }

    /// <summary>Runs just after the record is read. Stored text can hold any number, and null anywhere, whatever the field's type promises.</summary>
    public virtual void Repair() { }
}
