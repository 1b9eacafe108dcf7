namespace Velmora.Game;

/// <summary>One text of a translation file.</summary>
public sealed class KeyValue
{
    public string Key = "";
    public string Value = "";
}
