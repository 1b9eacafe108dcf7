namespace Velmora.Game;

/// <summary>A demo ball: as heavy as it is large, and gone once it has left the picture.</summary>
public sealed class BallLife : Component
{
    private const float MassPerArea = 5;

    protected override void Start() => Require<Body>().Mass = Object.LocalScale.X * Object.LocalScale.X * MassPerArea;

    protected override void LeftView() => Object.Destroy();
}
