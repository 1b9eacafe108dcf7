namespace Velmora.Game;

/// <summary>Carries its object sideways to and fro for ever.</summary>
public sealed class Shuttle : Component
{
    public float toX;
    public float seconds;

    protected override void Start() => Animate.MoveLocalX(Object, toX, seconds).Eased(Ease.InOut).Yoyo();
}
