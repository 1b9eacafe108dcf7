namespace Velmora.Game;

/// <summary>The order in which the world is drawn, from the back to the front. A child's depth counts from its parent's.</summary>
public static class Depths
{
    public const float Sky = 100;

    /// <summary>The garage's walls.</summary>
    public const float Room = 50;

    public const float Gloom = 40;
    public const float CaveWall = 20;
    public const float Props = 10;
    public const float Signs = 5;
    public const float Sparkles = 3;
    public const float Blockers = 2;

    /// <summary>Just behind the pools, so that whatever falls into one goes under.</summary>
    public const float LooseObstacles = 1.5f;

    /// <summary>Spikes, pools, gates and flags, whose feet the ground hides.</summary>
    public const float Planted = 1;

    public const float PitFloor = 0.5f;
    public const float Ground = 0;
    public const float BuiltRoad = -1;
    public const float PickUps = -2;
    public const float DrawnRoad = -3;
    public const float Car = -5;
    public const float CarEffects = -7;
    public const float Rain = -20;
    public const float Pointer = -1000;
}
