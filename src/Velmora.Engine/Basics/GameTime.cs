namespace Velmora.Engine;

/// <summary>Time within the game. Every frame lasts 1/60 s whatever the monitor does, because rules count frames.</summary>
public static class GameTime
{
    public const int FrameRate = 60;
    public const float FrameSeconds = 1f / FrameRate;

    /// <summary>How fast game time runs: 0 stops it, 1 is normal speed.</summary>
    public static float Scale
    {
        get => App.Current.Time.Scale;
        set => App.Current.Time.Scale = Math.Max(value, 0);
    }

    /// <summary>The game seconds that pass in this frame.</summary>
    public static float Delta => App.Current.Time.FrameScale * FrameSeconds;

    /// <summary>Game seconds since the start.</summary>
    public static double Now => App.Current.Time.Scaled;

    /// <summary>Seconds since the start, whatever the <see cref="Scale"/>.</summary>
    public static double Real => App.Current.Time.Real;

    public static long Frame => App.Current.Time.Frame;
}
