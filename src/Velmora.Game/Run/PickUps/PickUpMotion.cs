namespace Velmora.Game;

/// <summary>How coins, cans and stars move: a bob while they wait, and a flight to their counter once collected.</summary>
public static class PickUpMotion
{
    private const float BobDepth = 0.3f;
    private const float FirstLegSeconds = 0.5f;
    private const float LastLegSeconds = 0.2f;
    private const float ShrinkSeconds = 1.1f;

    // The camera moves on during the flight, so each leg aims ahead of where its goal is now.
    private static readonly Vector2 CounterLead = new(5, 0);
    private static readonly Vector2 MagnetLead = new(2, 0);
    private static readonly Vector2 LastLegLead = new(0.5f, 1);

    public static Tween Bob(SceneObject item, float seconds = 0.5f) => Animate.MoveLocalY(item, item.LocalPosition.Y - BobDepth, seconds).Yoyo();

    public static void FlyTo(SceneObject item, SceneObject counter, Action arrived, SceneObject? magnet = null)
    {
        Animate.Scale(item, item.LocalScale / 2, ShrinkSeconds);
        Animate.Move(item, magnet?.Position + MagnetLead ?? Behind(counter) + CounterLead, FirstLegSeconds)
            .Then(() => Animate.Move(item, Behind(counter) + LastLegLead, LastLegSeconds).Then(arrived));
    }

    /// <summary>Counters are on the canvas, and pick-ups fly through the world.</summary>
    private static Vector2 Behind(SceneObject counter) => CameraManager.Instance.MainCamera.CanvasToWorld(counter.Position);
}
