namespace KelvaneGenerator;

/// <summary>A wheel of the demo car. It mounts itself, and turns while the arrow keys or a half of the screen are held.</summary>
public sealed class Wheel : Component
{
    public const string RoadTag = "road";

    public bool drive = true;
    public Body car = null!;
    public float frequency;
    public float damping_ratio;
    public float trigger_additional_radius = 0.04f;

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float max_tor = 2000;

    /// <summary>How much faster it turns with each frame.</summary>
    public float a = 10;

    private ContactTrigger trigger = null!;
    private Body body = null!;
    private float tor;

    private static int Direction
    {
        get
        {
            if (Input.IsDown() && !Input.IsOverUi)
                return Input.Pointer.X > (int)Display.Size.X / 2 ? 1 : -1;
            return Input.IsDown(Key.Right) ? 1 : Input.IsDown(Key.Left) ? -1 : 0;
        }
    }

    public bool on_road() => trigger.contact;

    protected override void Start()
    {
        body = Require<Body>();
        car.Object.Add(new WheelJoint { Connected = body, Anchor = car.Object.ToLocal(Object.Position), Suspension = new Suspension(damping_ratio, frequency) });

        var reach = new CircleCollider { IsTrigger = true, Radius = Require<CircleCollider>().Radius + trigger_additional_radius };
        trigger = new SceneObject("contact_trigger").With(reach).Spawn(Object).Add(new ContactTrigger { check_tag = RoadTag });
    }

    protected override void Update()
    {
        if (!drive)
            return;

        if (Direction == 0 || !on_road())
            tor = body.AngularVelocity;
        else
            body.AngularVelocity = tor = Math.Clamp(tor - Direction * a, -max_tor, max_tor);
    }
}
