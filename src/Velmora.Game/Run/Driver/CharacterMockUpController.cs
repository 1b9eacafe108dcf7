namespace Velmora.Game;

/// <summary>Marks the driver of a showroom car.</summary>
public sealed class CharacterMockUpController : Component;
