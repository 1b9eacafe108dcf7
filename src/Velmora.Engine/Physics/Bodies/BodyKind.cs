namespace Velmora.Engine;

public enum BodyKind
{
    /// <summary>Moved by forces and contacts.</summary>
    Dynamic,

    /// <summary>Moved by the game, for instance by a tween; it pushes what is in its way.</summary>
    Kinematic,

    Static,
}
