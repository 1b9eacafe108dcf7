/*
 * Turns a noise into a changed one and spreads that change over a run of blocks. Add and Assign
 * differ only in the small function they hand to Modify, which works on a clone so that the old
 * noise keeps its samples. Stages then takes the old and the changed noise and returns a stack
 * with one blend per block. Each blend is built from the one before it, so they have to be made in
 * order, nearest block first.
 */
namespace Kelvane2D;

/// <summary>Works out a changed noise, and the stages that lead the ground to it block by block.</summary>
internal static class NoiseChange
{
    /// <summary>
    /// The sums go through the sample's setters, which clamp them: adding -3 to an amplitude of 2
    /// gives 0. Two entries with the same index add up.
    /// </summary>
    public static Noise Add(Noise old, float handle, SampleModifyData[] entries, float slope) =>
        Modify(old, handle, old.slope + slope, entries, "modify noise sample", static (sample, entry) =>
        {
            sample.amplitude += entry.amplitude;
            sample.length += entry.length;
            sample.smoothnes += entry.smoothnes;
        });

    /// <summary>
    /// The slope replaces the old one here instead of adding to it, and of two entries with the
    /// same index the later wins.
    /// </summary>
    public static Noise Assign(Noise old, float handle, SampleModifyData[] entries, float slope) =>
        Modify(old, handle, slope, entries, "modify noise", static (sample, entry) =>
        {
            sample.amplitude = entry.amplitude;
            sample.length = entry.length;
            sample.smoothnes = entry.smoothnes;
        });

    /// <summary>One noise for each of the blocks that follow the handle, the nearest on top.</summary>
    public static Stack<Noise> Stages(Noise old, Noise target, int iterations, float handle, float step)
    {
        var stages = new List<Noise>();
        Noise previous = old;
        for (int i = 1; i <= iterations; i++)
        {
            var samples = new NoiseSample[Math.Max(old.samples.Length, target.samples.Length)];
            // Runs from 1 / iterations up to exactly 1, so the last stage has the target's
            // amplitudes and lengths. With no iterations the loop is skipped and the stack is
            // empty.
            float t = (float)i / iterations;
            for (int j = 0; j < samples.Length; j++)
            {
                // An octave that only the target has grows in, one that only the old noise has
                // dies away, and a shared one is blended. With four stages, a new octave of
                // amplitude 2 gets 0.5, 1, 1.5 and 2.
                samples[j] = j >= old.samples.Length ? Faded(target.samples[j], t)
                    : j >= target.samples.Length ? Faded(old.samples[j], 1 - t)
                    : Between(old.samples[j], target.samples[j], t, previous.samples[j], handle + i * step);
            }

            previous = new Noise { slope = target.slope, slope_offset = target.slope_offset, samples = samples };
            stages.Add(previous);
        }

        // The stack's constructor pushes in list order, so the list is turned round to leave the
        // first stage on top.
        stages.Reverse();
        return new Stack<Noise>(stages);
    }

    /// <summary>
    /// The seed is a constant copy, so a later init with a master seed leaves the stage's lattice
    /// values alone.
    /// </summary>
    private static NoiseSample Faded(NoiseSample sample, float strength) => new()
    {
        seed = Seed.Constant(sample.seed.value),
        amplitude = sample.amplitude * strength,
        length = sample.length,
        smoothnes = sample.smoothnes,
    };

    /// <summary>
    /// Solves for the offset at which the stage and the previous one read the same lattice position
    /// at farHandle. With a previous length of 10 and offset 0, a new length of 20 at x = 100 gives
    /// 10 + 0 - 5 = 5, and 100 / 20 + 5 is again 10. The length must be set first, as its setter
    /// may clamp it.
    /// </summary>
    private static NoiseSample Between(NoiseSample from, NoiseSample to, float t, NoiseSample previous, float farHandle)
    {
        NoiseSample stage = Faded(to, 1);
        stage.amplitude = NoiseSample.linear(from.amplitude, to.amplitude, t);
        stage.length = NoiseSample.linear(from.length, to.length, t);

        // A new length alone would slide the lattice by whole hills this far from the origin.
        stage.offset = farHandle / previous.length + previous.offset - farHandle / stage.length;
        return stage;
    }

    private static Noise Modify(
        Noise old, float handle, float slope, SampleModifyData[] entries, string actionName, Action<NoiseSample, SampleModifyData> apply)
    {
        Noise noise = old.clone;
        noise.slope = slope;
        // Anchors the new line at the old line's height: a slope of 0.5 through the origin gives
        // (100, 50) at handle 100, whatever the new slope is.
        noise.slope_offset = Noise.calculate_slope_offset(handle, old.slope, old.slope_offset);
        foreach (SampleModifyData entry in entries)
        {
            // An entry with a bad index is logged and skipped, and the others still apply.
            if (entry.index >= 0 && entry.index < noise.samples.Length)
                apply(noise.samples[entry.index], entry);
            else
                Log.Error($"unacceptable sample index in '{actionName}' action");
        }

        return noise;
    }
}
