namespace Velmora.Game;

/// <summary>Carries its object sideways to and fro for ever, with a rest before each crossing.</summary>
public sealed class Shuttle : Component
{
    public float toX;
    public float crossingSeconds;
    public float restSeconds;

    protected override void Start() => GoTo(toX, backTo: Object.LocalPosition.X);

    private void GoTo(float x, float backTo) =>
        Tween.Sequence(Object, Tween.Delay(Object, restSeconds), Animate.MoveLocalX(Object, x, crossingSeconds).Eased(Ease.InOut)).Then(() => GoTo(backTo, x));
}
