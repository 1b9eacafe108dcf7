/*
 * Builds a walled scene and brings the selected car into it, where a spring joint on a static body
 * serves to drag it. Build lays out the floor, the camera and the start-up objects; once the scene
 * runs, Start launches BringCar, which waits for the game to be ready before it asks for the car.
 */
namespace Velmora.Content;

/// <summary>A demo scene in which the selected car and its driver can be pulled about, to see how they take a knock.</summary>
internal sealed class CarWorkshop : Component
{
    private const float HalfWidth = 13;
    private const float WallHeight = 60;

    public static IEnumerable<SceneObject> Build()
    {
        var dragger = new SceneObject("Dragger").With(new Body { Kind = BodyKind.Static }, new SpringJoint());
        var floor = new SceneObject("Floor") { Tag = VelmoraConstants.TAG_ROAD, Layer = VelmoraConstants.LAYER_ROAD };
        // One open line, down the left wall, along the floor at height 0 and up the right wall,
        // which leaves a pit 26 wide with no lid.
        floor.Add(new EdgeCollider { Points = [new(-HalfWidth, WallHeight), new(-HalfWidth, 0), new(HalfWidth, 0), new(HalfWidth, WallHeight)], Surface = WorldPieces.Grip });

        return
        [
            new SceneObject("Workshop").With(new InitializeGame(), new CarWorkshop()),
            new SceneObject("Camera") { LocalPosition = new Vector2(0, 5) }.With(new Camera { HalfHeight = 7.5f, Background = Rgba.Hex(0x8fcdf7) }, new Drag { dragger = dragger }),
            dragger,
            floor.Holding(GroundArt.Land(MapLook.Of(MapType.Earth), [new(-30, 0), new(30, 0), new(30, -10), new(-30, -10)])),
            Ui.Canvas(DemoScenes.Hint("Drag the car or its driver")),
        ];
    }

    protected override void Start() => Run(BringCar());

    private IEnumerator<Wait> BringCar()
    {
        InitializeGame startUp = Require<InitializeGame>();
        // The selected car comes from a manager, so both waits have to pass before it is read.
        yield return Wait.Until(() => startUp.isReady);
        yield return CharacterManager.WaitForActivation();

        // A car must be selected by now. It is changed while still a draft, so that it enters the
        // scene without its driving and flipping controllers.
        SceneObject car = Assets.Draft(VelmoraPrefabConstants.PREFAB_CARS_BASE + CarManager.Instance.GetSelectedCar()!.PrefabName);
        car.Require<CarController>().Remove();
        car.Require<CarFlipController>().Remove();
        // The floor is at 0, so this height sets the wheels exactly on it.
        car.Position = new Vector2(0, CarDesign.RideHeight);
        car.Spawn();
    }
}
