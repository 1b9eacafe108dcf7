/*
 * Tells the steps of a recorded stroke apart, as LineCommandInfo.command.
 */
namespace Velmora.Game;

public enum LineCommandType
{
    Begin,
    Move,
    End,
    Clear,
}
