namespace Velmora.Content;

/// <summary>What kind of thing a button does, as its colours.</summary>
public sealed record Tone(Rgba Face, Rgba Lip)
{
    /// <summary>Goes on.</summary>
    public static readonly Tone Go = new(Rgba.Hex(0x5ccb3c), Rgba.Hex(0x35932a));

    /// <summary>Retries or buys.</summary>
    public static readonly Tone Buy = new(Rgba.Hex(0xffb52e), Rgba.Hex(0xd47c0c));

    /// <summary>Navigates.</summary>
    public static readonly Tone Navigate = new(Rgba.Hex(0x3f9bff), Rgba.Hex(0x2164c4));

    /// <summary>A tab that is not the chosen one.</summary>
    public static readonly Tone Idle = new(Rgba.Hex(0xc9b48a), Rgba.Hex(0x9c8660));

    /// <summary>Closes, refuses or quits.</summary>
    public static readonly Tone Stop = new(Rgba.Hex(0xf2544b), Rgba.Hex(0xb3252c));
}
