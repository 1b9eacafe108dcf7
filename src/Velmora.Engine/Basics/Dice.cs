namespace Velmora.Engine;

/// <summary>The game's random generator. The same seed gives the same run.</summary>
public static class Dice
{
    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => App.Current.Random.NextSingle();

    /// <summary>The low 32 bits of the local time in ticks.</summary>
    public static int ClockSeed => unchecked((int)App.Clock.GetLocalNow().Ticks);

    public static void Seed(int seed) => App.Current.Random = new Random(seed);

    public static void SeedFromClock() => Seed(ClockSeed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>; <paramref name="min"/> when there is none.</summary>
    public static int Range(int min, int limit) => limit > min ? App.Current.Random.Next(min, limit) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
