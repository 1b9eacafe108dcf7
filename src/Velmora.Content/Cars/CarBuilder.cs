namespace Velmora.Content;

/// <summary>Makes a car out of its measurements.</summary>
internal static class CarBuilder
{
    // A run replaces these with the car list's values; the showroom keeps them, so that every car hops alike.
    private const float BodyMass = 10;
    private const float WheelMass = 2;

    /// <summary>Weight carried this low keeps the nose down under full throttle.</summary>
    private const float CentreOfMassHeight = 1.05f;
    private const float TumbleDamping = 0.3f;

    /// <summary>A shorter car pitches more over every bump, and is damped more to make up for it.</summary>
    private const float SteadyWheelbase = 3;
    private const float LeastGroundClearance = 0.6f;

    private const float InteriorDepth = 1;
    private const float SeatDepth = 0.7f;
    private const float TrimDepth = -0.1f;
    private const float WheelDepth = -1;

    private const float WheelSpriteRadius = 0.75f;
    private const int TrackLinks = 30;
    private const float TrackThickness = 0.22f;

    private static readonly Surface Tyre = new(Friction: 2.25f);
    private static readonly Surface Skid = new(Friction: 0.02f);

    public static SceneObject Build(CarDesign design)
    {
        var car = new SceneObject(design.Name) { Tag = VelmoraConstants.TAG_CAR, Layer = VelmoraConstants.LAYER_CAR, Depth = Depths.Car };

        // The controller takes the first collider for its crash sensor.
        car.With(CrashSensor(design.Seat), Hull(design));
        Body body = car.Add(new Body
        {
            Mass = BodyMass,
            CentreOfMass = new Vector2((design.Back.X + design.Front.X) / 2, CentreOfMassHeight - CarDesign.RideHeight),
            AngularDamping = TumbleDamping + Math.Max(SteadyWheelbase - (design.Front.X - design.Back.X), 0),
        });

        car.Holding(
            Art("Interior", design.SpritePath("Back"), InteriorDepth),
            Art("Paint", design.SpritePath("Paint"), 0).With(new ColourShift()),
            Art("Trim", design.SpritePath("Trim"), TrimDepth),
            Exhaust(design));
        AddSeat(car, design.Seat);

        WheelJoint back = AddWheel(car, "BackWheel", design.Back, design.Tyres);
        WheelJoint front = AddWheel(car, "FrontWheel", design.Front, design.Tyres);
        WheelJoint? middle = design.HasTracks ? AddTracks(car, design, back, front) : null;

        return car.With(
            new CarFlipController(),
            new CarController
            {
                carRigidbody = body,
                backWheel = back,
                backWheelRigidody = back.Connected!,
                frontWheel = front,
                frontWheelRigidody = front.Connected!,
                suspension = middle,
                suspensionRigidody = middle?.Connected,
                carMagnetController = car.Add<CarMagnetController>(),
            },
            new AntiRollBar { rgBody = body, wheelL = back.Connected!.Require<CircleCollider>(), wheelR = front.Connected!.Require<CircleCollider>() });
    }

    /// <summary>Covers the driver from the chest up: clear of all that the wheels roll over, and the first thing to land when upside down.</summary>
    private static PolygonCollider CrashSensor(Vector2 seat) => new()
    {
        IsTrigger = true,
        Offset = seat,
        Outline = [new(-0.4f, 0.7f), new(0.5f, 0.7f), new(0.65f, 1.5f), new(0.35f, 1.95f), new(-0.2f, 1.95f), new(-0.5f, 1.5f)],
    };

    /// <summary>
    /// Slippery and no longer than the wheels reach, whatever the picture shows, so that a tyre meets
    /// every ramp and every end of a line first and no nose can catch on one.
    /// </summary>
    private static PolygonCollider Hull(CarDesign design)
    {
        (WheelDesign back, WheelDesign front) = (design.Back, design.Front);
        float floor = Math.Max(Math.Min(back.Radius, front.Radius), LeastGroundClearance) - CarDesign.RideHeight;
        float deck = design.Seat.Y + 0.55f;
        (float tail, float nose) = (back.X - 0.7f * back.Radius, front.X + 0.7f * front.Radius);

        // A tall hull tapers, or a car that has reared up would stand on its tail for ever.
        float taper = 0.2f + 1.5f * Math.Max(deck - 0.65f, 0);
        return new PolygonCollider
        {
            Surface = Skid,
            Outline = [new(back.X, floor), new(front.X, floor), new(nose, floor + 0.3f), new(nose - taper, deck), new(tail + taper, deck), new(tail, floor + 0.3f)],
        };
    }

    private static void AddSeat(SceneObject car, Vector2 hips)
    {
        var seat = new SceneObject("Seat") { LocalPosition = hips, Depth = SeatDepth };
        var steeringWheel = new SceneObject("SteeringWheel") { LocalPosition = hips + DriverPose.Hand };
        car.With(new RagdollGenerator { targetVehicle = car, targetPos = seat }).Holding(
            seat.With(new CharacterConnectionSlotController { connectionType = CharacterConnectionType.Body }),
            steeringWheel.With(new CharacterConnectionSlotController { connectionType = CharacterConnectionType.RightHand }));
    }

    private static WheelJoint AddWheel(SceneObject car, string name, WheelDesign design, string sprite)
    {
        var wheel = new SceneObject(name) { Tag = VelmoraConstants.TAG_WHEEL, Layer = VelmoraConstants.LAYER_CAR, LocalPosition = design.Axle, Depth = WheelDepth };
        car.Holding(wheel.With(new CircleCollider { Radius = design.Radius, Surface = Tyre }).Holding(WheelArt(sprite, design.Radius)));
        return car.Add(new WheelJoint { Connected = wheel.Add(new Body { Mass = WheelMass }), Anchor = design.Axle });
    }

    /// <summary>The tracks are for show, but the idle wheel between the driven two keeps crests from poking through them.</summary>
    private static WheelJoint AddTracks(SceneObject car, CarDesign design, WheelJoint back, WheelJoint front)
    {
        WheelDesign idler = design.Back with { X = 0 };
        WheelJoint middle = AddWheel(car, "MiddleWheel", idler, "Roller");
        middle.Connected!.Object.Children[0].LocalScale *= 0.62f;

        var belt = new SceneObject("Track") { Depth = WheelDepth + TrimDepth };
        belt.Add(new TrackBelt { backWheel = back.Connected!, frontWheel = front.Connected!, middleWheel = middle.Connected, radius = idler.Radius - TrackThickness / 2 });
        car.Holding(belt.Holding(Enumerable.Range(0, TrackLinks).Select(_ => Art("Link", "Sprites/Cars/Wheels/TrackLink", 0))), Roller(-0.75f), Roller(0.75f));
        return middle;

        SceneObject Roller(float x) =>
            new SceneObject("Roller") { LocalPosition = idler.Axle with { X = x }, Depth = WheelDepth }.With(new TankWheelController()).Holding(WheelArt("Roller", 0.37f));
    }

    private static SceneObject Exhaust(CarDesign design) => new SceneObject("Exhaust") { LocalPosition = design.Exhaust, Depth = InteriorDepth + 0.1f }.With(
        new Particles("Sprites/Puff")
        {
            Direction = design.ExhaustDirection,
            Spread = 40,
            Speed = (1.2f, 2.6f),
            Lifetime = (0.2f, 0.5f),
            Size = (0.22f, 0.8f),
            Opacity = (0.6f, 0),
            Colours = design.Smoke,
            Gravity = new Vector2(0, 4),
            Spin = 180,
        },
        new ExhaustController());

    private static SceneObject WheelArt(string sprite, float radius) =>
        new SceneObject("Tyre") { LocalScale = new Vector2(radius / WheelSpriteRadius) }.With(new SpriteView("Sprites/Cars/Wheels/" + sprite));

    private static SceneObject Art(string name, string sprite, float depth) => new SceneObject(name) { Depth = depth }.With(new SpriteView(sprite));
}
