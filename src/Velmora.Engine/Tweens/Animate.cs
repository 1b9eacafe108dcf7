namespace Velmora.Engine;

/// <summary>The tweens the game plays. Each starts from the value it finds when it first has an effect.</summary>
public static class Animate
{
    public static Tween Value(SceneObject target, Func<float> read, Action<float> write, float to, float seconds)
    {
        float from = 0;
        return new Tween(target, seconds, () => from = read(), t => write(float.Lerp(from, to, t)));
    }

    public static Tween Move(SceneObject target, Vector2 to, float seconds) =>
        Vector(target, () => target.Position, value => target.Position = value, to, seconds);

    public static Tween MoveLocal(SceneObject target, Vector2 to, float seconds) =>
        Vector(target, () => target.LocalPosition, value => target.LocalPosition = value, to, seconds);

    public static Tween MoveLocalX(SceneObject target, float to, float seconds) =>
        Value(target, () => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, to, seconds);

    public static Tween MoveLocalY(SceneObject target, float to, float seconds) =>
        Value(target, () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, to, seconds);

    public static Tween Scale(SceneObject target, float to, float seconds) => Scale(target, new Vector2(to), seconds);

    public static Tween Scale(SceneObject target, Vector2 to, float seconds) =>
        Vector(target, () => target.LocalScale, value => target.LocalScale = value, to, seconds);

    /// <summary>Turns the object by this many degrees, the long way round if need be.</summary>
    public static Tween Turn(SceneObject target, float degrees, float seconds)
    {
        float from = 0;
        return new Tween(target, seconds, () => from = target.LocalRotation, t => target.LocalRotation = from + degrees * t);
    }

    public static Tween Fade(ITinted target, float alpha, float seconds) =>
        Value(target.Object, () => target.Tint.A, value => target.Tint = target.Tint with { A = value }, alpha, seconds);

    public static Tween Fill(Graphic target, float to, float seconds) => Value(target, () => target.Fill, value => target.Fill = value, to, seconds);

    /// <summary>Moves from where the object is along a smooth curve through the world points.</summary>
    public static Tween Path(SceneObject target, ReadOnlySpan<Vector2> through, float seconds)
    {
        Vector2[] points = [default, .. through];
        return new Tween(target, seconds, () => points[0] = target.Position, t => target.Position = Curves.Through(points, t));
    }

    /// <summary>Swells by <paramref name="amount"/> and springs back. Vibrato is swings per second beyond the first.</summary>
    public static Tween PunchScale(SceneObject target, float amount, float seconds, int vibrato = 1, float elasticity = 1) =>
        Around(target, () => target.LocalScale, value => target.LocalScale = value, seconds, t => new Vector2(amount) * Curves.Punch(t, Swings(vibrato, seconds), elasticity));

    /// <summary>Darts away by <paramref name="offset"/> and springs back.</summary>
    public static Tween PunchPosition(SceneObject target, Vector2 offset, float seconds, int vibrato = 1, float elasticity = 1) =>
        Around(target, () => target.LocalPosition, value => target.LocalPosition = value, seconds, t => offset * Curves.Punch(t, Swings(vibrato, seconds), elasticity));

    /// <summary>Jolts to and fro, <paramref name="vibrato"/> times a second, each jolt weaker and up to <paramref name="randomness"/> degrees off course.</summary>
    public static Tween Shake(SceneObject target, float strength, float seconds, int vibrato = 10, float randomness = 90)
    {
        var jolts = new Vector2[Math.Max((int)(vibrato * seconds), 2) + 1];
        float angle = Dice.Range(0f, 360f);
        for (int i = 1; i < jolts.Length - 1; i++)
        {
            angle += 180 + Dice.Range(-randomness, randomness);
            jolts[i] = Angles.Direction(angle) * strength * (1 - (i - 1f) / (jolts.Length - 1));
        }

        return Around(target, () => target.LocalPosition, value => target.LocalPosition = value, seconds, t => Curves.Through(jolts, t));
    }

    private static int Swings(int vibrato, float seconds) => 1 + (int)(vibrato * seconds);

    private static Tween Vector(SceneObject target, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds)
    {
        Vector2 from = default;
        return new Tween(target, seconds, () => from = read(), t => write(Vector2.Lerp(from, to, t)));
    }

    private static Tween Around(SceneObject target, Func<Vector2> read, Action<Vector2> write, float seconds, Func<float, Vector2> offsetAt)
    {
        Vector2 rest = default;
        return new Tween(target, seconds, () => rest = read(), t => write(rest + offsetAt(t))).Eased(Ease.Linear);
    }
}
