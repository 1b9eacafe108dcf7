namespace Velmora.Game;

/// <summary>One step of a recorded stroke.</summary>
public sealed class LineCommandInfo
{
    public LineCommandType command;
    public float posX;
    public float posY;
    public float posZ;
    public float time;
}
