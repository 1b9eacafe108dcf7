/*
 * Drives the physics through whole games: a motorised cart on a growing road, contacts and
 * triggers, and bodies that are held, switched off or carried. `Drive` builds the cart and road
 * for several tests and spawns them in its constructor, so a game must be open before it is made.
 * `LayRoad` must then be called before the first step, and again as the cart advances, or the cart
 * runs out of road. Outcomes are read from positions and from what a `Probe` has heard.
 */
namespace Velmora.Tests;

public sealed class PhysicsTests
{
    private const float WheelRadius = 0.75f;
    private const float RoadRadius = 0.25f;

    [Fact]
    public void A_cart_drives_on_top_of_a_road_that_grows_under_it()
    {
        using var game = GameDriver.Empty();
        var drive = new Drive();

        for (int frame = 0; frame < 600; frame++)
        {
            drive.LayRoad(bumpiness: 0);
            game.Step();
        }

        // A wheel of radius 0.75 turning 900 degrees a second rolls about 11.8 units a second, so
        // 118 units in ten seconds is the most to expect, less the time spent gathering speed.
        Assert.InRange(drive.Cart.Position.X, 90, 125);
        // The road's points lie at height 0 and its surface 0.25 above them, so a wheel's centre
        // rides at 0.25 + 0.75 = 1.
        Assert.Equal(RoadRadius + WheelRadius, drive.Cart.Children[0].Position.Y, 0.03f);
        Assert.Equal(["cart created", "cart started"], drive.Cart.Require<Probe>().Heard);
    }

    [Fact]
    public void Two_games_side_by_side_end_in_the_same_state()
    {
        var ends = new (Vector2, float)[2];

        Parallel.For(0, ends.Length, index =>
        {
            using var game = GameDriver.Empty();
            var drive = new Drive();
            for (int frame = 0; frame < 900; frame++)
            {
                // Both games must draw the same run of numbers from `Dice`, and neither may
                // disturb the other's while they run in parallel; the final states are compared
                // without tolerance.
                drive.LayRoad(bumpiness: Dice.Range(0, 0.06f));
                game.Step();
            }

            ends[index] = (drive.Cart.Position, drive.Cart.Rotation);
        });

        Assert.True(ends[0].Item1.X > 100);
        Assert.Equal(ends[0], ends[1]);
    }

    [Fact]
    public void A_held_cart_can_be_teleported_whole_and_let_go_again()
    {
        using var game = GameDriver.Empty();
        var drive = new Drive();
        List<Body> bodies = drive.Cart.FindAllInChildren<Body>();
        drive.LayRoad(0);
        game.Step(30);

        // The wheels are bodies of their own, so they have to be held along with the cart.
        bodies.ForEach(body => body.Kind = BodyKind.Static);
        // The road begins at -8, so there is ground below the cart when it is let go at -4.
        drive.Cart.Position = new Vector2(-4, 3);
        game.Step(30);
        Assert.Equal(new Vector2(-4, 3), drive.Cart.Position);

        bodies.ForEach(body => body.Kind = BodyKind.Dynamic);
        game.Step(60);
        Assert.Equal(0, drive.Cart.Rotation, 5f);
        Assert.Equal(1.5f, drive.Cart.Children[1].LocalPosition.X, 0.01f);
        // The inertia given in `Drive` must return once the body is dynamic again.
        Assert.Equal(20, bodies[0].ActualInertia, 0.01f);
    }

    [Fact]
    public void A_pair_of_colliders_enters_and_leaves_once_and_only_if_their_layers_meet()
    {
        using var game = GameDriver.Empty();
        Physics.Layers.Separate("Ball", "Ghost");
        Line("gate", y: -2, layer: null, isTrigger: true);
        Line("ghost", y: -4, layer: "Ghost", isTrigger: false);
        Line("floor", y: -6, layer: null, isTrigger: false);
        var probe = new Probe();
        // The layer belongs to the child that has the collider, while the body and the probe sit
        // on its parent, which still hears the contacts.
        new SceneObject("ball").With(new Body(), probe).Holding(new SceneObject("skin") { Layer = "Ball" }.With(new CircleCollider())).Spawn();

        game.Wait(3);

        Assert.Equal(["entered gate", "left gate", "hit floor"], probe.Heard.Skip(2));
        Assert.Equal("skin", Physics.ColliderAt(new Vector2(0, -5.5f))?.Object.Name);

        // Four points make three edges, with corners close to where the ball comes down at x = 0,
        // so it can touch several edges of one line; that must still count as one contact.
        static void Line(string name, float y, string? layer, bool isTrigger) =>
            new SceneObject(name) { Layer = layer }.With(new EdgeCollider { IsTrigger = isTrigger, Points = [new(-1, y), new(-0.1f, y), new(0.2f, y), new(1, y)] }).Spawn();
    }

    [Fact]
    public void A_coin_that_two_reach_in_one_step_is_heard_of_by_one_only()
    {
        using var game = GameDriver.Empty();
        var coin = new SceneObject("coin");
        coin.With(new Body(), new CircleCollider { Radius = 1 }).Spawn();
        List<string> heard = [];
        // Everything lies at the origin, so both triggers overlap the coin in the same step.
        // Whichever hears of it first switches the coin off, and the other must then hear neither
        // "entered" nor "left".
        foreach (string name in (string[])["car", "magnet"])
            new SceneObject(name).With(new CircleCollider { Radius = 1, IsTrigger = true }, new Probe { Heard = heard, OnTriggerEntered = () => coin.Active = false }).Spawn();

        game.Step(3);

        Assert.Equal(["entered coin", "left coin"], heard.Where(what => what.EndsWith("coin", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_cart_switched_off_and_on_has_its_wheels_again_and_has_forgotten_its_pushes()
    {
        using var game = GameDriver.Empty();
        var drive = new Drive();
        drive.LayRoad(0);
        game.Step(10);

        // No step runs before the cart is switched off, so the force is still pending. If it
        // survived, it would throw the cart far above its resting height of about 1.75.
        drive.Cart.Require<Body>().AddForce(new Vector2(0, 1e5f));
        drive.Cart.Active = false;
        game.Step();
        drive.Cart.Active = true;
        game.Step(20);

        Assert.InRange(drive.Cart.Position.Y, 1.5f, 2);
        Assert.Equal(1.5f, drive.Cart.Children[1].LocalPosition.X, 0.01f);
    }

    [Fact]
    public void A_tweened_platform_lifts_a_many_cornered_body_that_stays_at_its_x()
    {
        using var game = GameDriver.Empty();
        SceneObject lift = new SceneObject("lift").With(new Body { Kind = BodyKind.Kinematic }, new BoxCollider { Size = new(10, 1) }).Spawn();
        // The outline is nearly a circle of radius 1 with a corner pointing straight down, so the
        // rock rests 1.5 above the lift's centre: 0.5 for half the lift and 1 for itself.
        Body rock = new SceneObject("rock") { LocalPosition = new(0, 1.5f) }
            .With(new PolygonCollider { Outline = [.. Enumerable.Range(0, 24).Select(corner => Angles.Direction(corner * 15))] })
            .Spawn().Add(new Body { Freeze = Freeze.Horizontal });

        rock.AddImpulse(new Vector2(20, 0));
        Animate.MoveLocalY(lift, 5, 2).Eased(Ease.InOut);
        // One second is half the tween, so the rock is checked while the lift is still moving.
        game.Wait(1);

        Assert.Equal(0, rock.Object.Position.X, 0.01f);
        Assert.Equal(lift.Position.Y + 1.5f, rock.Object.Position.Y, 0.1f);
    }

    private sealed class Drive
    {
        private readonly List<Vector2> points = [new(-8, 0)];
        private readonly EdgeCollider road = new SceneObject("road").Spawn().Add(new EdgeCollider { Radius = RoadRadius, Surface = new Surface(1) });

        public Drive()
        {
            // At 1.8 the wheels' centres start at 1.05, just 0.05 above where they will rest, so
            // the cart hardly drops.
            Cart = new SceneObject("cart") { LocalPosition = new(0, 1.8f) }.With(new Body { Mass = 10, Inertia = 20 }, new BoxCollider { Size = new(4.4f, 1) }, new Probe());
            foreach (float x in (float[])[-1.5f, 1.5f])
            {
                var axle = new Vector2(x, -0.75f);
                Body wheel = new SceneObject("wheel") { LocalPosition = axle }.With(new CircleCollider { Radius = WheelRadius, Surface = new Surface(2.25f) }).Add(new Body { Mass = 2 });
                // The anchor equals the wheel's own local position, so the joint starts
                // unstrained. The negative motor speed drives the cart towards positive x.
                Cart.Holding(wheel).Add(new WheelJoint { Connected = wheel, Anchor = axle, IsMotorOn = true, MotorSpeed = -900, MaxMotorTorque = 30 });
            }

            Cart.Spawn();
        }

        public SceneObject Cart { get; }

        public void LayRoad(float bumpiness)
        {
            // Adds a point every 0.2 units until the road reaches 4 units past the cart's centre,
            // beyond the front wheel's edge at 2.25. The first call lays it from -8; later calls
            // add only what is lacking, at the height given then, and leave earlier points alone.
            while (points[^1].X < Cart.Position.X + 4)
                points.Add(new Vector2(points[^1].X + 0.2f, bumpiness));
            road.Points = points;
        }
    }
}
