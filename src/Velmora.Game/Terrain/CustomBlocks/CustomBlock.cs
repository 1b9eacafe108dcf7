/*
 * Holds a spline as one array of control points, three more for each arc, and samples it into
 * vertices for the terrain. Edits through set_point, set_point_mode and add_arc end in
 * EnforceMode, which moves the opposite handle to suit the joint's mode. Two saved shapes can be
 * blended into the working one, and changing the number of arcs drops both.
 */
namespace Kelvane2D;

/// <summary>A hand-shaped block: a chain of cubic Bézier arcs. The built block takes the tag of this component's object.</summary>
public sealed class CustomBlock : Component, IMarked
{
    public enum ControlPointMode
    {
        /// <summary>
        /// Broken handles move independently; aligned ones stay in line but keep their own lengths;
        /// mirrored ones share direction and length.
        /// </summary>
        broken,
        aligned,
        mirrored,
    }

    public enum InsertType
    {
        /// <summary>The spline as it is, lifted to the neighbour's edge.</summary>
        insert,

        /// <summary>The spline on top of the noise, weighted by the blend curve.</summary>
        addition,

        /// <summary>From the noise to the lifted spline, by the blend curve.</summary>
        blend,
    }

    public enum InsertLayer
    {
        both,
        basic_only,
        top_only,
    }

    private const int DashesInBaseLine = 20;

    public InsertType type;

    /// <summary>Whether the next block is shifted to meet this one.</summary>
    public bool override_height = true;

    public InsertLayer insert_layer;
    public BlendCurve blend_curve = new();
    public bool use_states;
    public float state_slider;
    public Func<SceneObject>?[] objects = [];

    /// <summary>Curve points at 0, 3, 6 and so on, with two handles between each pair.</summary>
    private Vector2[] vs = StraightArc;

    /// <summary>
    /// Null until fix_state copies a shape here. Both copies must have as many points as each
    /// other, because Zip stops at the shorter.
    /// </summary>
    private Vector2[]? vs0;
    private Vector2[]? vs1;
    /// <summary>
    /// One mode for each curve point, so always one more than there are arcs.
    /// </summary>
    private ControlPointMode[] modes = [ControlPointMode.aligned, ControlPointMode.aligned];

    /// <summary>Samples an arc.</summary>
    public int segments { get; set => field = Math.Max(2, value); } = 20;

    public bool[] states => [vs0 is not null, vs1 is not null];

    public int point_count => vs.Length;

    public int arcs => (vs.Length - 1) / 3;

    /// <summary>
    /// An insert replaces the ground outright, so it shapes both layers whatever insert_layer says.
    /// </summary>
    public bool overrides_top => type == InsertType.insert || insert_layer != InsertLayer.basic_only;

    public bool overrides_basic => type == InsertType.insert || insert_layer != InsertLayer.top_only;

    private static Vector2[] StraightArc => [new(0, 0), new(5, 0), new(15, 0), new(20, 0)];

    public static Vector2 bezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        t = Math.Clamp(t, 0, 1);
        float s = 1 - t;
        return s * s * s * p0 + 3 * s * s * t * p1 + 3 * s * t * t * p2 + t * t * t * p3;
    }

    public Vector2 evaluate(float t)
    {
        float along = Math.Clamp(t, 0, 1) * arcs;
        // At t = 1 the product equals the arc count, so the index is held to the last arc: with 2
        // arcs, along is 2, arc is 1 and the local position is 1, its end.
        int arc = Math.Min((int)along, arcs - 1);
        return bezier(vs[3 * arc], vs[3 * arc + 1], vs[3 * arc + 2], vs[3 * arc + 3], along - arc);
    }

    public Vector2 evaluate_global(float t) => Object.ToWorld(evaluate(t));

    public Vector2[] calculate_vertices()
    {
        // Neighbouring arcs share their joint sample, so 20 segments over 2 arcs give 41 points,
        // not 42.
        int last = segments * arcs;
        return [.. Enumerable.Range(0, last + 1).Select(k => evaluate((float)k / last))];
    }

    public Vector2[] calculate_verices_global() => Array.ConvertAll(calculate_vertices(), Object.ToWorld);

    public Vector2 get_point(int i) => vs[i];

    /// <summary>Moves a control point; a curve point takes its handles along.</summary>
    public void set_point(int i, Vector2 point)
    {
        // The spline's left end stays on x = 0; only its height can change.
        if (i == 0)
            point.X = 0;

        if (i % 3 == 0)
        {
            // Taken before the point is overwritten, since both handles need the old position.
            Vector2 shift = point - vs[i];
            if (i > 0)
                vs[i - 1] += shift;
            if (i + 1 < vs.Length)
                vs[i + 1] += shift;
        }

        vs[i] = point;
        EnforceMode(i);
    }

    public ControlPointMode get_point_mode(int i) => modes[JointOf(i)];

    public void set_point_mode(int i, ControlPointMode mode)
    {
        modes[JointOf(i)] = mode;
        EnforceMode(i);
    }

    public void add_arc()
    {
        Vector2 end = vs[^1];
        vs = [.. vs, .. StraightArc[1..].Select(point => end + point)];
        modes = [.. modes, ControlPointMode.aligned];
        // The former end point has become an inner joint. Passing its own index keeps the old
        // incoming handle and turns the new outgoing one to match.
        EnforceMode(vs.Length - 4);
        ForgetStates();
    }

    public void remove_arc()
    {
        if (arcs <= 1)
            return;

        (vs, modes) = (vs[..^3], modes[..^1]);
        ForgetStates();
    }

    public void Reset()
    {
        vs = StraightArc;
        modes = [ControlPointMode.aligned, ControlPointMode.aligned];
        segments = 30;
        ForgetStates();
    }

    /// <summary>Saves the present shape as state 0 or 1.</summary>
    public void fix_state(int state)
    {
        state_slider = state;
        if (state == 0)
            vs0 = [.. vs];
        else if (state == 1)
            vs1 = [.. vs];
    }

    public bool has_both_states() => vs0 is not null && vs1 is not null;

    /// <summary>
    /// Overwrites the working shape, which stays as it is when a state is missing or t lies outside
    /// 0 to 1.
    /// </summary>
    public void interpolate_state(float t) => vs = interpolated_vartices(t) ?? vs;

    public Vector2[]? interpolated_vartices(float t) =>
        vs0 is null || vs1 is null || t is < 0 or > 1 ? null : [.. vs0.Zip(vs1, (from, to) => Vector2.Lerp(from, to, t))];

    public void DrawMarkers(Painter painter)
    {
        const float LineWidth = 0.04f;
        // Half of each step is left as a gap: a block 20 wide gets dashes of 0.5 with gaps of 0.5.
        var dash = new Vector2(vs[^1].X / (2 * DashesInBaseLine), 0);
        for (int i = 0; i < DashesInBaseLine; i++)
            painter.DrawLine(Object.ToWorld(dash * 2 * i), Object.ToWorld(dash * (2 * i + 1)), Rgba.White, LineWidth);

        Vector2[] samples = calculate_verices_global();
        for (int k = 0; k < samples.Length; k++)
        {
            float weight = type == InsertType.insert ? 1 : Math.Clamp(blend_curve.Evaluate((float)k / (samples.Length - 1)), 0, 1);
            Rgba colour = Rgba.Green with { R = weight };
            painter.FillCircle(samples[k], 0.05f, colour);
            // A stretch that runs back towards smaller x is drawn red.
            if (k > 0)
                painter.DrawLine(samples[k - 1], samples[k], samples[k].X < samples[k - 1].X ? Rgba.Red : colour, LineWidth);
        }
    }

    /// <summary>
    /// A curve point and the handles on either side share a joint: points 2, 3 and 4 all give 1.
    /// </summary>
    private static int JointOf(int controlPoint) => (controlPoint + 1) / 3;

    private void ForgetStates() => vs0 = vs1 = null;

    private void EnforceMode(int i)
    {
        int joint = JointOf(i);
        // The end joints have one handle each, so there is nothing opposite to adjust.
        if (joint == 0 || joint == modes.Length - 1 || modes[joint] == ControlPointMode.broken)
            return;

        int middle = 3 * joint;
        (int held, int enforced) = i > middle ? (middle + 1, middle - 1) : (middle - 1, middle + 1);
        // Points from the held handle through the curve point, so adding it lands on the far side.
        // Mirrored uses its full length; aligned rescales it to the other handle's present
        // distance. A zero tangent cannot be normalised and is left alone.
        Vector2 tangent = vs[middle] - vs[held];
        if (modes[joint] == ControlPointMode.aligned && tangent != Vector2.Zero)
            tangent = Vector2.Normalize(tangent) * Vector2.Distance(vs[middle], vs[enforced]);
        vs[enforced] = vs[middle] + tangent;
    }
}
