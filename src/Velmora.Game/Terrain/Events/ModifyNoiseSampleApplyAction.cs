namespace Kelvane2D;

/// <summary>Overwrites the slope and octaves of the current noise.</summary>
public sealed class ModifyNoiseSampleApplyAction : ModifyNoiseSampleAction
{
    public ModifyNoiseSampleApplyAction() => name = "modify noise (assign)";

    public override void Action(Kelvane terrain) => terrain.ModifyNoiseAssignment([.. data], slope, iterations);

    public override void add_sample_data() => data.Add(new SampleModifyData { index = data.Count, smoothnes = 1 });
}
