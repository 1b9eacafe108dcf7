/*
 * Builds a scene with a car to drive over generated hills, into which copies of a curved ramp are
 * inserted. Build makes the car and the ramp first because several objects share them: the camera
 * follows the car and the generator takes it as its agent, while the ramp is both shown over the
 * start and handed to the generator. RampCurve feeds both Ramp, which shapes the block, and
 * Handles, which makes the markers, so the two agree.
 */
using Kelvane2D;
using KelvaneGenerator;

namespace Velmora.Content;

/// <summary>A car to drive by hand over generated hills, with coins to collect and a ramp that shows its curve's handles.</summary>
internal static class TerrainDemo
{
    /// <summary>
    /// It is also how far the wheel's centre is below the car's root, so the bottom of a wheel is
    /// 1.5 below it.
    /// </summary>
    private const float WheelRadius = 0.75f;
    private const int BlocksBetweenRamps = 4;

    /// <summary>The ramp's curve: each point, and its handle to the right, which the one to the left mirrors.</summary>
    private static readonly (Vector2 Point, Vector2 Handle)[] RampCurve =
    [
        (new(0, 0), new(4, 0)),
        (new(11, 2.5f), new(2.5f, 0)),
        (new(20, 0), new(3, 0)),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        SceneObject car = DemoCar();
        CustomBlock ramp = Ramp();
        return
        [
            new SceneObject("Camera").With(new Camera(), new FollowTransform { tracking_transform = car }, new OrthographicCameraBounds()),
            Backgrounds.Of(MapType.Earth),
            Hills(car, ramp),

            // The shape that the ramps are copied from hangs over the start, where its markers show it.
            ramp.Object.At(14, 6).Holding(Handles()),
            new SceneObject("SpawnPoint") { Tag = KelvaneGenerator.CarManager.SpawnTag }.At(24, 3),
            car,
            Ui.Canvas(DemoScenes.Hint("Drive with the arrow keys, or hold either half of the window")),
        ];
    }

    /// <summary>
    /// The agent is the car. The constant seed gives the same hills on every run.
    /// </summary>
    private static SceneObject Hills(SceneObject agent, CustomBlock ramp)
    {
        MapLook look = MapLook.Of(MapType.Earth);
        // One instance is used twice: it is a component on its own object, and the generator lists
        // it among its scripts.
        var example = new CustomGenerationExample();
        // The collider follows only the top edge, and the tag is the one that Wheel names for
        // road.
        var soil = new MeshGenerator("soil")
        {
            material = look.Ground,
            tile_size = MapLook.GroundTile,
            thickness = 40,
            collider_type = GeneratedMesh.ColliderType.edge_top,
            collider_material = new Surface(1),
            tag = Wheel.RoadTag,
        };
        // Coin is passed as a method, so a new object can be made for each coin.
        var coins = new ItemSet { items = [new() { prefab = Coin }], distance = 4, do_offset = true, offset_y = new Vector2(1.4f) };

        return new SceneObject("Hills").Holding(new SceneObject("Example").With(example), new SceneObject("Terrain").At(0, -4).With(new Kelvane
        {
            master_seed = Seed.Constant(7),
            agent = agent,
            noise_list = new NoiseList { samples = [new() { amplitude = 2, length = 20 }, new() { amplitude = 0.4f, length = 10 }] },
            mesh_structure = new MeshStructure { meshes = [soil, look.TurfLayer()] },
            item_generators = [new ItemGenerator("coins", coins)],
            generation_scripts = [example],
            actions = [new() { type = IndexEvent.EType.ray, start = 2, step = BlocksBetweenRamps, actions = [new InsertBlockAction { block = ramp }] }],
        }));
    }

    /// <summary>
    /// The collider is a trigger, so a coin is touched without stopping the car.
    /// </summary>
    private static SceneObject Coin() =>
        new SceneObject("Coin") { Depth = Depths.PickUps }.With(new SpriteView("Sprites/Coin"), new CircleCollider { IsTrigger = true }, new Collectable());

    /// <summary>
    /// Turns the knots into a chain of cubic arcs whose points are numbered in one run.
    /// Neighbouring arcs share a knot, so knot i is point 3i, with its left handle just before it
    /// and its right handle just after. Three knots make two arcs and seven points, 0 to 6.
    /// </summary>
    private static CustomBlock Ramp()
    {
        CustomBlock ramp = new SceneObject("Ramp").Add(new CustomBlock { objects = [Handles] });
        // There is one arc fewer than there are knots.
        while (ramp.arcs < RampCurve.Length - 1)
            ramp.add_arc();

        for (int i = 0; i < RampCurve.Length; i++)
        {
            (Vector2 point, Vector2 handle) = RampCurve[i];
            // For the middle knot, i = 1, point 3 is (11, 2.5), its left handle, point 2, is (8.5,
            // 2.5) and its right handle, point 4, is (13.5, 2.5). The first knot has no left
            // handle and the last no right one, so the checks below keep the index from reaching
            // -1 or 7.
            ramp.set_point(3 * i, point);
            if (i > 0)
                ramp.set_point(3 * i - 1, point - handle);
            if (i < RampCurve.Length - 1)
                ramp.set_point(3 * i + 1, point + handle);
        }

        return ramp;
    }

    /// <summary>
    /// Makes a new set of markers on each call, which lets the ramp block take the method itself as
    /// a source of objects while Build calls it for the shape on show.
    /// </summary>
    private static SceneObject Handles() => new SceneObject("Handles").Holding(RampCurve.Select((knot, i) =>
    {
        CurvePoint point = new SceneObject("CurvePoint") { LocalPosition = knot.Point }.Add<CurvePoint>();
        // The outer sides of the two end knots have no arc, so their controls are hidden. The
        // tangents set next are positions, not offsets from the knot.
        point.OnCreate(left_control_visible: i > 0, right_control_visible: i < RampCurve.Length - 1);
        (point.left_tangent, point.right_tangent) = (knot.Point - knot.Handle, knot.Point + knot.Handle);
        return point.Object;
    }));

    private static SceneObject DemoCar()
    {
        // Kept in a variable because both wheels need the body they belong to.
        var chassis = new Body { Mass = 8 };
        // Below the root, which makes the car harder to tip over. It is a child of the car, so it
        // moves along with it.
        SceneObject centreOfMass = new SceneObject("CentreOfMass").At(0, -0.6f);
        return new SceneObject("Car") { Tag = Collectable.PlayerTag, Depth = Depths.Car }
            .With(chassis, new BoxCollider { Size = new(4.4f, 1) }, new SpriteView("Sprites/Demo/Rover"), new KelvaneGenerator.CarManager())
            .With(new Car { center_of_mass = centreOfMass, moment_of_inertia_ratio = 2 })
            .Holding([centreOfMass, .. Axle(-1.5f), .. Axle(1.5f)]);

        // A mount and a wheel at the same place, so that the wheel starts where it is mounted. The
        // wheel bears the player's tag as the body does, because it has a collider of its own that
        // can reach a coin first.
        SceneObject[] Axle(float x) =>
        [
            new SceneObject("WheelMount").At(x, -WheelRadius).With(new WheelMount()),
            new SceneObject("Wheel") { Tag = Collectable.PlayerTag, Depth = -1 }.At(x, -WheelRadius).With(
                new SpriteView("Sprites/Demo/Wheel"),
                new Body { Mass = 4 },
                new CircleCollider { Radius = WheelRadius, Surface = new Surface(3) },
                new Wheel { car = chassis, frequency = 4, damping_ratio = 0.7f, max_tor = 1400, a = 25 }),
        ];
    }
}
