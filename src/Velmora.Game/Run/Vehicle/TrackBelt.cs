namespace Velmora.Game;

/// <summary>Runs its children, the links of a track, round two wheels of one size as those turn and ride their springs.</summary>
public sealed class TrackBelt : Component
{
    /// <summary>Links that move over half their spacing in a frame seem to run backwards.</summary>
    private const float MostSpacingsPerFrame = 0.35f;

    public Body backWheel = null!;
    public Body frontWheel = null!;

    /// <summary>The wheel half-way along, which bends the lower run.</summary>
    public Body middleWheel = null!;

    /// <summary>From a wheel's axle to the middle of a link.</summary>
    public float radius;

    /// <summary>How far the belt has moved on, in spacings from 0 to 1.</summary>
    private float phase;

    protected override void Created() => LayLinks();

    protected override void LateUpdate() => LayLinks();

    private void LayLinks()
    {
        IReadOnlyList<SceneObject> links = Object.Children;
        (Vector2 back, Vector2 front) = (backWheel.Object.LocalPosition, frontWheel.Object.LocalPosition);
        float straight = Vector2.Distance(back, front);
        float half = straight + MathF.PI * radius;
        float spacing = 2 * half / links.Count;
        float tilt = Angles.Of(front - back);
        Vector2 bend = middleWheel.Object.LocalPosition - (back + front) / 2;

        float rolled = -float.DegreesToRadians(backWheel.AngularVelocity) * radius * GameTime.Delta;
        phase = (phase + 1 + Math.Clamp(rolled / spacing, -MostSpacingsPerFrame, MostSpacingsPerFrame)) % 1;

        for (int i = 0; i < links.Count; i++)
        {
            // Each half of the loop is one straight run and the turn round the wheel it leads to.
            float along = (i + phase) * spacing;
            bool isLower = along >= half;
            along -= isLower ? half : 0;
            float share = Math.Min(along / straight, 1);
            float heading = tilt - (isLower ? 180 : 0) - float.RadiansToDegrees(Math.Max(along - straight, 0) / radius);
            Vector2 spine = isLower ? Vector2.Lerp(front, back, share) + bend * MathF.Sin(share * MathF.PI) : Vector2.Lerp(back, front, share);
            links[i].LocalPosition = spine + Angles.Direction(heading + 90) * radius;
            links[i].LocalRotation = heading;
        }
    }
}
