/*
 * Tests the noise that shapes the ground, from single sample values up to changes made during a
 * walk. The first two tests call the noise functions directly with numbers worked out by hand. The
 * others let index events change the noise of a TerrainRig and check that blocks still meet
 * without a step and that only the intended side is affected.
 */
using Kelvane2D;

namespace Velmora.Tests;

public sealed class NoiseTests
{
    /// <summary>
    /// Whole numbers have values of their own and halves lie midway: (-0.281791 - 0.226373) / 2 =
    /// -0.254082. A seed of 1 acts as a shift by 57, so x = -56 gives the value of x = 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -0.281791)]
    [InlineData(1, 0, -0.226373)]
    [InlineData(-1, 0, 0.900126)]
    [InlineData(0.5f, 0, -0.254082)]
    [InlineData(-0.5f, 0, 0.309168)]
    [InlineData(-56, 1, -0.226373)]
    public void The_noise_gives_its_known_values(float x, int seed, double expected) =>
        Assert.Equal(expected, NoiseSample.interpolated_uniform_value(x, seed, 1, 0, 1), 1e-6);

    [Fact]
    public void Octaves_stand_on_the_slope_line_and_silent_ones_add_nothing()
    {
        var noise = new Noise
        {
            slope = 0.5f,
            slope_offset = new Vector2(4, 1),
            samples = [new() { amplitude = 2, length = 10, smoothnes = 0 }, new() { amplitude = -3, length = 0 }],
        };

        // At x = 2 a length of 10 puts the sample 0.2 of the way from value 0 to value 1. One is
        // added and the amplitude of 2 applied, giving about 1.4586. The slope part is 0.5 * (2 -
        // 4) + 1 = 0, and the octave with negative amplitude and zero length adds nothing.
        Assert.Equal(2 * (1 - 0.281791 + 0.2 * (0.281791 - 0.226373)) + 0.5 * (2 - 4) + 1, noise.value_at(2), 1e-5);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_new_noise_takes_over_block_by_block_without_a_step_and_on_one_side_only(int side)
    {
        var target = new NoiseList { samples = [new() { amplitude = 9, length = 13 }] };
        using var rig = new TerrainRig(terrain => terrain.actions = [TerrainRig.At(5 * side, new ChangeNoiseAction { noise = target })]);

        rig.WalkTo(200);
        rig.WalkTo(-200);

        rig.AssertSeamless();
        // The amplitude climbs from 3 to 9 in three equal steps, starting with the block that has
        // the event: 5, 7, 9.
        Assert.Equal([3, 5, 7, 9, 9], Enumerable.Range(4, 5).Select(i => rig[i * side].noise.samples[0].amplitude));
        // The target has a single octave, so the second one fades to 0 instead of disappearing at
        // once.
        Assert.Equal(0, rig[8 * side].noise.samples[1].amplitude);
        Assert.Equal(3, rig[-8 * side].noise.samples[0].amplitude);

        float farEnd = rig[6 * side].get_handle(right: side > 0);
        (NoiseSample? before, NoiseSample? after) = (rig[5 * side].noise.samples[0], rig[6 * side].noise.samples[0]);
        // A new length alone would shift the pattern along the ground. The offset makes up for it,
        // so both noises read the same sample position at the far end of block 6.
        Assert.Equal(farEnd / before.length + before.offset, farEnd / after.length + after.offset, 1e-4);
    }

    [Fact]
    public void Modifications_add_or_assign_from_the_seam_on_and_skip_unknown_octaves()
    {
        using var rig = new TerrainRig(terrain => terrain.actions =
        [
            TerrainRig.At(4, new ModifyNoiseSampleAction { slope = 0.25f, data = [new() { amplitude = 1 }, new() { index = 2 }, new() { amplitude = 1 }] }),
            TerrainRig.At(6, new ModifyNoiseSampleApplyAction { data = [new(), new() { index = 1 }] }),
        ]);
        rig.Game.ExpectError("unacceptable sample index in 'modify noise sample' action");

        rig.WalkTo(160);

        rig.AssertSeamless();
        Assert.Equal(5, rig[5].noise.samples[0].amplitude);
        // The slope of 0.25 runs from block 4 at x = 80 to block 6 at 120, a climb of 10. There
        // the assignment sets slope and amplitudes to zero, and the ground stays level at that
        // height.
        Assert.All(rig[7].points, point => Assert.Equal(0.25 * 40, point.Y, 1e-4));
        Assert.Single(rig.Game.Log, entry => entry.Level == LogLevel.Error);
    }
}
