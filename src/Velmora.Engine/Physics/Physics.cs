namespace Velmora.Engine;

/// <summary>The settings of the game's physics world, and questions to it.</summary>
public static class Physics
{
    public static Vector2 Gravity
    {
        get => App.Current.World.Native.Gravity.ToEngine();
        set => App.Current.World.Native.Gravity = value.ToNative();
    }

    /// <summary>Which layers meet which. Set it up before the first collider is made.</summary>
    public static LayerMatrix Layers => App.Current.World.Layers;

    /// <summary>When set, counts what the physics library spends on its steps and on making shapes.</summary>
    public static CostMeter? Meter
    {
        get => App.Current.World.Meter;
        set => App.Current.World.Meter = value;
    }

    /// <summary>A solid collider that covers the point, if there is one.</summary>
    public static Collider? ColliderAt(Vector2 point) => App.Current.World.ColliderAt(point);
}
