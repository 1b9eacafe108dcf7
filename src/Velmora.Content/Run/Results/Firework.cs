/*
 * Builds a firework of eight shells, each a ring of fast sparks around a slower, paler heart. The
 * shells go off one after another, alternating left and right, and the whole object removes itself
 * after the last has faded.
 */
namespace Velmora.Content;

/// <summary>The shells that burst on both sides of a won level's result or a new car.</summary>
internal static class Firework
{
    private const float ShellSeconds = 0.3f;
    private const float SparkSeconds = 1.5f;

    private static readonly Vector2[] Bursts = [new(-11, 6), new(11.5f, 7), new(-12.5f, 0), new(12, 0.5f), new(-9.5f, 8), new(10, 5), new(-12, 3), new(13, 3)];
    private static readonly Rgba[] Colours = [Palette.Gold, Rgba.Hex(0xff6f91), Rgba.Hex(0x62d5ff), Palette.Lime, Rgba.Hex(0xffa23e)];

    public static void Register(Catalog catalog) =>
        catalog.AddTemplate(VelmoraPrefabConstants.PREFAB_PARTICLE_BASE + VelmoraPrefabConstants.PARTICLE_FIREWORK, Build);

    private static SceneObject Build()
    {
        SceneObject firework = new SceneObject("Firework").Holding(Bursts.Select(Shell));
        // The last shell starts at 7 * 0.3 = 2.1 seconds and its sparks live at most 1.5, so they
        // end by 3.6; removal comes at 8 * 0.3 + 1.5 = 3.9.
        firework.DestroyAfter(Bursts.Length * ShellSeconds + SparkSeconds);
        return firework;
    }

    private static SceneObject Shell(Vector2 place, int index)
    {
        // Five colours serve eight shells, so index 5 starts again with gold.
        Rgba colour = Colours[index % Colours.Length];
        Particles ring = Sparks(colour, count: 36, speed: (9, 10), size: 1);
        Particles heart = Sparks(Rgba.Lerp(colour, Rgba.White, 0.7f), count: 26, speed: (1.5f, 6.5f), size: 0.7f);
        SceneObject shell = new SceneObject("Shell").PlacedAt(place).With(ring, heart);
        // Neither system plays on start, so this delay sets them off together.
        Tween.Delay(shell, index * ShellSeconds).Then(ring.Play).Then(heart.Play);
        return shell;
    }

    private static Particles Sparks(Rgba colour, int count, (float, float) speed, float size) => new("Sprites/Sparkle")
    {
        PlaysOnStart = false,
        Burst = count,
        Colours = [colour],
        Speed = speed,
        Size = (size, size / 4),
        Lifetime = (1, SparkSeconds),
        Gravity = new Vector2(0, -2.5f),
        Drag = 2.8f,
        Spin = 200,
    };
}
