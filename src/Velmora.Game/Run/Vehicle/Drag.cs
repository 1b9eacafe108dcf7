/*
 * Each frame the held pointer is turned into a world point and the dragger is moved there, so the
 * spring joint on it pulls whichever body it is connected to. Releasing the pointer disconnects
 * the joint and clears the flag, ready for the next grab.
 */
namespace Velmora.Game;

/// <summary>A developer's tool, on a camera: the pointer pulls any body about on a spring.</summary>
public sealed class Drag : Component
{
    /// <summary>Carries the spring and follows the pointer.</summary>
    public SceneObject dragger = null!;
    public bool forTouchScreen;

    private SpringJoint springJoint = null!;
    private bool dragging;

    protected override void Start() => springJoint = dragger.Require<SpringJoint>();

    protected override void Update()
    {
        if (HeldPointer() is not { } screen)
        {
            springJoint.Connected = null;
            dragging = false;
            return;
        }

        Vector2 point = Require<Camera>().ScreenToWorld(screen);
        dragger.Position = point;
        // A press that starts on empty space keeps looking each frame, so it grabs the first body
        // it meets.
        if (dragging || Physics.ColliderAt(point)?.Body is not { } body)
            return;

        springJoint.Anchor = dragger.ToLocal(point);
        springJoint.ConnectedAnchor = body.Object.ToLocal(point);
        springJoint.Connected = body;
        dragging = true;
    }

    private Vector2? HeldPointer()
    {
        if (forTouchScreen)
            return Input.Touches is [Touch first, ..] ? first.Position : null;
        return Input.IsDown() ? Input.Pointer : null;
    }
}
