namespace Velmora.Game;

/// <summary>
/// Keeps game time and line drawing stopped for as long as anybody holds them,
/// so that holders may overlap and let go in any order.
/// </summary>
public sealed class Holds
{
    private readonly List<(Component Holder, Hold Held)> holders = [];
    private float scaleFound = 1;

    public static bool IsDrawingHeld => App.Local<Holds>().Covers(Hold.Drawing);

    /// <summary>Replaces whatever <paramref name="holder"/> held before.</summary>
    public static void Take(Component holder, Hold what) => App.Local<Holds>().Change(holder, what);

    public static void Release(Component holder) => Take(holder, Hold.Nothing);

    private void Change(Component holder, Hold what)
    {
        bool wasTimeHeld = Covers(Hold.Time);
        holders.RemoveAll(entry => entry.Holder == holder || entry.Holder.IsGone);
        if (what != Hold.Nothing)
            holders.Add((holder, what));

        if (Covers(Hold.Time))
        {
            if (!wasTimeHeld)
                scaleFound = GameTime.Scale;
            GameTime.Scale = 0;
        }
        else if (wasTimeHeld && GameTime.Scale == 0)
        {
            // A scale that was set on purpose in the meantime stays.
            GameTime.Scale = scaleFound;
        }
    }

    private bool Covers(Hold what)
    {
        foreach ((Component holder, Hold held) in holders)
        {
            // A holder that went with its scene must not leave the next scene without a pen.
            if ((held & what) != 0 && (what == Hold.Time || !holder.IsGone))
                return true;
        }
        return false;
    }
}
