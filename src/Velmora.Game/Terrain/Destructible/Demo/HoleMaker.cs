/*
 * Each frame turns the pointer into a world point, drops a ball there on a right click, and cuts
 * the terrain while the left button is held over it. A marker child as wide as the hole stands in
 * for the system pointer wherever a cut is possible. The radii are public so that the demo panels
 * can change them during play.
 */
namespace Velmora.Game;

/// <summary>The left mouse button cuts into the scene's destructible terrain, and the right one drops a ball.</summary>
public sealed class HoleMaker : Component
{
    public const string BallTemplate = "Prefabs/Ball";

    private const int BallButton = 1;

    public float holeRadius = 0.5f;
    public float ballRadius = 0.5f;

    private readonly Lookup<DestructibleTerrain> dt = new();
    private SpriteView marker = null!;

    public enum drawCursor
    {
        normal,
        green,
    }

    public drawCursor cursor { get; private set; }

    public Sprite cursorGreen { get; } = "Textures/greencursor";

    public Sprite cursorRed { get; } = "Textures/redcursor";

    protected override void Start() => marker = new SceneObject("Cursor") { Depth = Depths.Pointer, Active = false }.Spawn(Object).Add(new SpriteView(cursorGreen));

    /// <summary>
    /// The pointer is hidden for the whole application, so it has to be given back when this
    /// component stops running.
    /// </summary>
    protected override void Deactivated() => App.Current.Devices.HidesPointer = false;

    protected override void Update()
    {
        Vector2 point = CameraManager.Instance.MainCamera.ScreenToWorld(Input.Pointer);
        if (Input.WentDown(BallButton) && !Input.IsOverUi)
            DropBall(point);

        // Tests the bounds of the mesh view, not the remaining outline, so a spot that is already
        // hollow still counts. Without a terrain or a mesh nothing can be cut.
        bool canCut = !Input.IsOverUi && dt.Value?.Require<MeshView>() is { Mesh: not null } view && view.Bounds.Contains(point);
        if (canCut && Input.IsDown())
            dt.Required.MakeHole(point, holeRadius);

        cursor = canCut ? drawCursor.green : drawCursor.normal;
        marker.Object.Active = App.Current.Devices.HidesPointer = canCut;
        marker.Object.Position = point;
        // Scales the sprite to the hole's diameter: with radius 0.5 and a sprite 0.5 units wide,
        // the scale is 2.
        marker.Object.LocalScale = new Vector2(2 * holeRadius) / cursorGreen.WorldArea.Size;
    }

    private void DropBall(Vector2 point)
    {
        SceneObject ball = Assets.Draft(BallTemplate);
        (ball.LocalPosition, ball.LocalScale) = (point, new Vector2(2 * ballRadius));
        ball.Spawn();
    }
}
