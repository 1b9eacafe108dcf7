namespace Kelvane2D;

/// <summary>Adds to the slope and to octaves of the current noise.</summary>
public class ModifyNoiseSampleAction() : EventAction("modify noise (addition)")
{
    public List<SampleModifyData> data = [new()];
    public float slope;
    public int iterations = 1;

    public override void Action(Kelvane terrain) => terrain.ModifyNoiseSampleAdd([.. data], slope, iterations);

    public virtual void add_sample_data() => data.Add(new SampleModifyData { index = data.Count });
}
