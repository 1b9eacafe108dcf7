using System.Globalization;

namespace Velmora.Game;

/// <summary>One value under test with a share of the players.</summary>
public sealed class ABTestParameter
{
    public string Key = "";
    public string Value = "";

    public int GetValueInt() => int.Parse(Value, CultureInfo.InvariantCulture);

    public bool TryGetValueInt(out int value) => int.TryParse(Value, CultureInfo.InvariantCulture, out value);

    public string GetValueString() => Value;
}
