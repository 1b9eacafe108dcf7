/*
 * Draw works out each drop afresh from its number, the time and the camera's picture, and Fraction
 * wraps it round the edges.
 */
namespace Velmora.Engine;

/// <summary>Streaks of rain over the camera's whole picture. Each drop's place follows from the time alone, so it keeps no state.</summary>
public sealed class Rain : View
{
    private const int DropsAtFullIntensity = 170;
    private const float StreakSeconds = 0.04f;
    private const float StreakWidth = 0.06f;

    private static readonly Vector2 Fall = new(-5, -26);
    private static readonly Rgba Water = Rgba.Hex(0xe6f2ff, 0.6f);

    /// <summary>From 0, dry, to 1.</summary>
    public float Intensity { get; set; }

    protected internal override bool DrawsInWorldSpace => true;

    protected override Area LocalBounds => Everywhere;

    protected internal override void Draw(Painter painter)
    {
        // The longest streak is about 1.06 units, so the margin keeps a drop's wrap out of sight.
        Area sky = painter.Picture.Grown(2);
        for (int drop = 0; drop < Intensity * DropsAtFullIntensity; drop++)
        {
            float nearness = 0.6f + 0.4f * Fraction(drop * 0.381966);
            Vector2 velocity = Fall * nearness;
            // Subtracting the corner holds drops still in the world while the camera moves.
            var place = new Vector2(
                Fraction(drop * 0.754877 + (velocity.X * GameTime.Now - sky.Min.X) / sky.Size.X),
                Fraction(drop * drop * 0.569840 + (velocity.Y * GameTime.Now - sky.Min.Y) / sky.Size.Y));
            Vector2 head = sky.Min + place * sky.Size;
            // The tail is where the head was 0.04 seconds earlier.
            painter.DrawLine(head, head - velocity * StreakSeconds, Water.Faded(nearness) * Tint, StreakWidth * nearness);
        }
    }

    /// <summary>
    /// Floor keeps negative values wrapping upwards: -0.25 gives 0.75.
    /// </summary>
    private static float Fraction(double value) => (float)(value - Math.Floor(value));
}
