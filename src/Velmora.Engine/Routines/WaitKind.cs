/*
 * Tells apart what a wait can be for: a point in the frame, a span of seconds, a condition or
 * another routine.
 */
namespace Velmora.Engine;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Condition,
    Routine,
}
