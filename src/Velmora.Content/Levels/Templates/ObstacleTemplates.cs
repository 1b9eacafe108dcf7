/*
 * Makes the obstacles of a level from plan entries. Register defines pools for single rocks and
 * bricks, while RockFall and BrickRow only place generators that carry the count, size and timing.
 * The other methods build their obstacle whole. Positions in a plan are in level coordinates, so
 * whatever becomes a child or a curtain offset is first made relative to its parent.
 */
namespace Velmora.Content;

/// <summary>Rocks, bricks, balls, skulls, drawing blockers, and keys with their doors.</summary>
public static class ObstacleTemplates
{
    private const float BallArtRadius = 2;
    private const float BallDamping = 2;
    private const float PinnedBallMass = 80;
    private const float LooseBallMass = 20;
    private const float LooseBallWarningDistance = 34;
    private const float DoorHalfWidth = 0.85f;

    private static readonly Vector2 BrickSize = new(2, 1);
    private static readonly Rgba Forbidden = Rgba.Hex(0xe23b3f);

    public static void Register()
    {
        Pool.Define(VelmoraConstants.POOL_ROCK_GRAY, () => Rock("RockGray"));
        Pool.Define(VelmoraConstants.POOL_ROCK_MAGENTA, () => Rock("RockMagenta"));
        Pool.Define(VelmoraConstants.POOL_BRICK, Brick);
    }

    public static SceneObject Skull() => PickUpTemplates.Floating("Skull", reach: 0.8f).With(new SkullController());

    public static SceneObject Blocker(LevelPlan.Blocker blocker)
    {
        (Vector2 min, Vector2 max) = Area.Around(Vector2.Zero, blocker.Size);
        // Five points for four corners: the first is repeated to close the outline. The red dashes
        // lie over a full white stroke, so white shows in the gaps.
        var border = new LineView
        {
            Points = [min, new(min.X, max.Y), max, new(max.X, min.Y), min],
            Width = 0.16f,
            Material = new Material { Strokes = [new(Rgba.White, 1), new(Forbidden, 1, Dash: 4)] },
        };
        return new SceneObject("Blocker") { LocalPosition = blocker.Centre, Depth = Depths.Blockers }
            .With(border, new BoxCollider { IsTrigger = true, Size = blocker.Size }, new DrawingBlockerController())
            .Holding(
                WorldPieces.Tiled(LevelTemplates.Art + "NoDrawHatch", new Area(min, max), depth: 0.1f),
                WorldPieces.Picture(LevelTemplates.Art + "NoDrawSign"));
    }

    /// <summary>
    /// The curtain's offset counts from the generator, so the planned trigger is made relative: a
    /// trigger at 50 for rocks at 60 gives -10. Velocity times size makes the force grow with the
    /// rock.
    /// </summary>
    public static SceneObject RockFall(LevelPlan.RockFall fall) => new SceneObject("RockGenerator") { LocalPosition = fall.At }.With(
        WorldPieces.Curtain(fall.TriggerX - fall.At.X),
        new RockGenerator { minRockCount = fall.Fewest, maxRockCount = fall.Most, frequency = fall.Every, rockSize = fall.Size, force = fall.Velocity * fall.Size });

    /// <summary>
    /// The plan names the row's top left corner, but a brick is placed by its middle. Half a brick
    /// right and down does it: a corner at (10, 5) puts the generator at (11, 4.5).
    /// </summary>
    public static SceneObject BrickRow(LevelPlan.BrickRow row) =>
        new SceneObject("BrickGenerator") { LocalPosition = row.TopLeft + new Vector2(BrickSize.X, -BrickSize.Y) / 2 }
            .With(new BrickGenerator { brickCount = row.Count, isFragile = row.IsFragile });

    /// <summary>A roller pinned in the air, or a loose ball that starts to roll when the car comes near.</summary>
    public static SceneObject Ball(LevelPlan.Ball plan, MapLook look)
    {
        // The torque below depends on this mass. A solid disc has inertia mass * radius² / 2 and
        // turns at spin / radius, so one radius cancels. A pinned ball of radius 2 with spin 3
        // gets -3 * 80 * 2 / 2 * 2 = -480; the minus makes a positive spin turn clockwise.
        var body = new Body { Mass = plan.IsLoose ? LooseBallMass : PinnedBallMass, AngularDamping = BallDamping };

        // The torque that the damping balances when the rim moves at the planned speed.
        float torque = -plan.Spin * body.Mass * plan.Radius / 2 * BallDamping;
        // Picture and collider are both made at radius 2 and scaled together, so a planned radius
        // of 3 gives a scale of 1.5. Changing the art's size means changing BallArtRadius.
        SceneObject ball = new SceneObject("Ball") { LocalScale = new Vector2(plan.Radius / BallArtRadius) }.AsObstacle().With(
            new SpriteView(Art("Ball", look)),
            body,
            new CircleCollider { Radius = BallArtRadius, Surface = WorldPieces.Grip },
            new BallController { torque = torque });

        var mount = new SceneObject("Mount");
        if (plan.IsLoose)
        {
            // Frozen from the start, or the ball would roll off before the car arrives. The
            // tripwire gets the body to release, and its curtain stands 34 units to the left,
            // where the car comes from.
            body.Freeze = Freeze.All;
            mount.With(WorldPieces.Curtain(-LooseBallWarningDistance), new Tripwire { held = body });
        }
        else
        {
            // The static body on the mount gives the hinge something fixed to hold, so the ball
            // can turn but not fall.
            ball.Add(new HingeJoint { Connected = mount.Add(new Body { Kind = BodyKind.Static }) });
        }

        // Mount and ball are siblings, which keeps the ball's scale and rolling from moving the
        // curtain or the hinge's anchor.
        return new SceneObject("Ball") { LocalPosition = plan.At, Depth = Depths.LooseObstacles }.Holding(mount, ball);
    }

    /// <summary>Driving into a locked door is a crash, so that a missed key does not leave the car pushing at it until the tank is dry.</summary>
    public static SceneObject Door(LevelPlan.Door door, MapLook look)
    {
        // Measured from the door's foot, which is the origin of the door object.
        var leaf = new Area(new Vector2(-DoorHalfWidth, 0), new Vector2(DoorHalfWidth, door.Height));
        SceneObject key = PickUpTemplates.Floating("Key", reach: 1.5f).With(new KeyController());
        // The key is a child of the door, so its place is taken relative to the foot: a key at
        // (10, 6) for a door at (20, 2) sits at (-10, 4). The deadly area below is 0.1 larger than
        // the solid leaf, so a car touches it before the leaf stops it.
        key.LocalPosition = door.Key - door.Foot;
        return new SceneObject("Door") { LocalPosition = door.Foot }
            .With(new DoorController(), new BoxCollider { Size = leaf.Size, Offset = leaf.Centre })
            .Holding(
                WorldPieces.Deadly(leaf.Grown(0.1f)),
                WorldPieces.Tiled(Art("Door", look), new Area(-Vector2.UnitX, new Vector2(1, door.Height)), depth: 0.6f),
                WorldPieces.Picture(Art("DoorCap", look), new Vector2(0, door.Height), Depths.PickUps),
                WorldPieces.Picture(Art("DoorCap", look), Vector2.Zero, Depths.PickUps),
                WorldPieces.Picture(LevelTemplates.Art + "DoorLock", new Vector2(0, Math.Min(door.Height / 2, 4)), Depths.PickUps),
                key);
    }

    /// <summary>
    /// A map may bring its own picture; without one, the shared level picture of the same name is
    /// used.
    /// </summary>
    private static Sprite Art(string name, MapLook look) => look.FindSprite(name) ?? LevelTemplates.Art + name;

    private static SceneObject Rock(string name)
    {
        var body = new Body { AngularDamping = 0.6f, CanSleep = true };
        return new SceneObject(name) { Depth = Depths.LooseObstacles }.AsObstacle().With(
            new SpriteView(LevelTemplates.Art + name),
            body,
            new CircleCollider { Radius = 0.5f, Surface = new Surface(Friction: 0.6f, Bounce: 0.2f) },
            new ObjectRemover(),
            new RockController { rgBody = body });
    }

    /// <summary>
    /// The body starts frozen, so a row hangs in place without support. The cracks are a separate
    /// child because the controller needs to reach them apart from the brick.
    /// </summary>
    private static SceneObject Brick()
    {
        SceneObject cracks = new SceneObject("Cracks") { Depth = -0.1f }.With(new SpriteView(LevelTemplates.Art + "BrickFragile"));
        return new SceneObject("Brick") { Depth = Depths.LooseObstacles }.AsRoad()
            .With(
                new SpriteView(LevelTemplates.Art + "Brick"),
                new Body { Freeze = Freeze.All, CanSleep = true },
                new BoxCollider { Size = BrickSize, Surface = new Surface(Friction: 1) },
                new BrickController { cracks = cracks })
            .Holding(cracks);
    }
}
