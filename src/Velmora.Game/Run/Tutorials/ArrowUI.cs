namespace Velmora.Game;

/// <summary>An arrow that keeps nudging towards what it points at.</summary>
public sealed class ArrowUI : Component
{
    public int distance;
    public float duration;
    public Direction direction;

    /// <summary>A diagonal goes the whole distance along both axes.</summary>
    public Vector2 GetEndPosition() => distance * direction switch
    {
        Direction.Up => new Vector2(0, 1),
        Direction.Down => new Vector2(0, -1),
        Direction.Left => new Vector2(-1, 0),
        Direction.Right => new Vector2(1, 0),
        Direction.UpRight => new Vector2(1, 1),
        Direction.UpLeft => new Vector2(-1, 1),
        Direction.DownRight => new Vector2(1, -1),
        Direction.DownLeft => new Vector2(-1, -1),
        _ => Vector2.Zero,
    };

    protected override void Start() => Animate.PunchPosition(this, GetEndPosition(), duration, vibrato: 0, elasticity: 0).Looped();
}
