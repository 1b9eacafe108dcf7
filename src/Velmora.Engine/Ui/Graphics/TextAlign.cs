/*
 * Names the edge of the box that lines keep to; TextBlock.Draw centres whatever is neither Left
 * nor Right.
 */
namespace Velmora.Engine;

public enum TextAlign
{
    Centre,
    Left,
    Right,
}
