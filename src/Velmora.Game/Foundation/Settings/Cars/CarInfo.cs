using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>One car of the garage: its price, its stat bars and the tuning of its body and wheels.</summary>
public sealed class CarInfo
{
    [JsonPropertyName("i")] public int Id;
    [JsonPropertyName("n")] public string Name = "";
    [JsonPropertyName("o")] public int Order;
    [JsonPropertyName("cp")] public int CoinPrice;
    [JsonPropertyName("pn")] public string PrefabName = "";
    [JsonPropertyName("m")] public float Mass;
    [JsonPropertyName("w")] public List<CarWheelInfo> Wheels = [];
    [JsonPropertyName("fc")] public int FuelCapacity;
    [JsonPropertyName("sp")] public int Speed;
    [JsonPropertyName("p")] public int Power;
    [JsonPropertyName("ss")] public int Suspension;

    /// <summary>World units driven on one unit of fuel, so more is thriftier.</summary>
    [JsonPropertyName("fct")] public int FuelConsumption;

    [JsonPropertyName("ia")] public bool IsActive;
    [JsonPropertyName("cl")] public List<CarColorInfo> ColorList = [];

    /// <summary>The first application version that offers the car, or empty for all.</summary>
    [JsonPropertyName("av")] public string? ActivatedVersion;

    /// <summary>Replaces the price when above 0.</summary>
    [JsonPropertyName("dp")] public int DiscountedPrice;

    public CarWheelInfo? GetWheel(CarWheelType wheelType) => Wheels.Find(wheel => wheel.WheelType == wheelType);

    public int GetCarInfoBarValue(CarInfoBarType barType) => barType switch
    {
        CarInfoBarType.Power => Power,
        CarInfoBarType.Speed => Speed,
        CarInfoBarType.FuelCapacity => FuelCapacity,
        CarInfoBarType.Suspension => Suspension,
        _ => 0,
    };

    public bool HasDiscount() => DiscountedPrice > 0 && DiscountedPrice < CoinPrice;

    /// <summary>What the car costs, and what every screen shows. A "discount" above the full price is none: the player pays what the tag says.</summary>
    public int GetPrice() => HasDiscount() ? DiscountedPrice : CoinPrice;

    public float GetExhaustRate() => Power / 100f;
}
