namespace Velmora.Engine;

/// <summary>One finger in one frame. Each touch has a frame in which it begins and a later one in which it ends.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, TouchPhase Phase);
