/*
 * Waits in a routine, restarted on each activation, until its object is level with or left of the
 * camera and over 100 units away.
 */
namespace Velmora.Game;

/// <summary>Returns its object to the pool once the camera has left it far behind.</summary>
public sealed class ObjectRemover : Component
{
    private const float CheckSeconds = 3;
    private const float FarBehind = 100;

    private Routine? check;

    public void RestartCoroutines()
    {
        // Without this stop, a restart would leave two routines running, and both could return the
        // object.
        check?.Stop();
        check = Run(ReturnWhenLeftBehind());
    }

    protected override void Activated() => RestartCoroutines();

    private IEnumerator<Wait> ReturnWhenLeftBehind()
    {
        do
            yield return Wait.Seconds(CheckSeconds);
        while (!IsLeftBehind(CameraManager.Instance.MainCamera.Object.Position));
        Pool.Return(Object);
    }

    private bool IsLeftBehind(Vector2 camera) => Object.Position.X <= camera.X && Vector2.Distance(Object.Position, camera) > FarBehind;
}
