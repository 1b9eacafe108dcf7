/*
 * Offers the choice between two directions, across and up or down.
 */
namespace Velmora.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
