namespace Velmora.Content;

/// <summary>A point as a level file gives it: the curve through it may have a corner there, and its height may count from the ground.</summary>
public readonly record struct Waypoint(Vector2 Position, bool IsCorner = false, bool IsFromGround = false);
