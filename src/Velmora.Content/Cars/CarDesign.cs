namespace Velmora.Content;

/// <summary>The measurements of one car, in world units from its root. How it drives is in the remote car list.</summary>
/// <param name="Name">The template's name, and the folder of its sprites.</param>
/// <param name="Tyres">The name of its wheel sprite.</param>
/// <param name="Seat">Where the driver's hips are.</param>
/// <param name="Exhaust">The mouth of the exhaust pipe.</param>
internal sealed record CarDesign(string Name, string Tyres, WheelDesign Back, WheelDesign Front, Vector2 Seat, Vector2 Exhaust)
{
    /// <summary>From the ground to the root. It is the same for every car, so that any of them fits any start point.</summary>
    public const float RideHeight = 1.5f;

    /// <summary>Where a run puts the root: a shade higher, so that no wheel starts inside the ground.</summary>
    public const float StartHeight = 1.55f;

    /// <summary>The way the smoke leaves, in degrees.</summary>
    public float ExhaustDirection { get; init; } = 170;

    public IReadOnlyList<Rgba> Smoke { get; init; } = [Rgba.White, Rgba.Hex(0xdfe4f1)];

    public bool HasTracks { get; init; }

    public string SpritePath(string layer) => $"Sprites/Cars/{Name}/{layer}";
}
