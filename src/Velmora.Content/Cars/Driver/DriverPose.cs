namespace Velmora.Content;

/// <summary>
/// The one sitting pose that all driver parts are drawn in, and all cars are drawn around.
/// Each limb's sprite has its origin at the joint it swings from.
/// </summary>
internal static class DriverPose
{
    /// <summary>From the hips.</summary>
    public static readonly Vector2 Shoulder = new(0, 0.7f);

    // Each from the joint before it.
    public static readonly Vector2 UpperArm = new(0.375f, -0.25f);
    public static readonly Vector2 Forearm = new(0.45f, 0.2f);
    public static readonly Vector2 Thigh = new(0.525f, 0.225f);
    public static readonly Vector2 Shin = new(0.35f, -0.35f);
    public static readonly Vector2 Skull = new(0.075f, 0.475f);

    /// <summary>From the hips.</summary>
    public static Vector2 Hand => Shoulder + UpperArm + Forearm;
}
