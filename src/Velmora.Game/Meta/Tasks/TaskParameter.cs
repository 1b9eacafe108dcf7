namespace Velmora.Game;

/// <summary>A condition that a task sets on a report, such as the car it must be driven with.</summary>
public sealed class TaskParameter
{
    public string Name = "";
    public string Value = "";
}
