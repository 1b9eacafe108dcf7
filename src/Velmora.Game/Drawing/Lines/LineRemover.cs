namespace Velmora.Game;

/// <summary>Removes a ready-made line once the camera is far from its right end.</summary>
public sealed class LineRemover : Component
{
    private const float CheckSeconds = 3;
    private const float Reach = 100;

    protected override void Start() => Run(Watch(Require<LineView>().Points.Select(Object.ToWorld).MaxBy(point => point.X)));

    private IEnumerator<Wait> Watch(Vector2 maxRightPoint)
    {
        do
            yield return Wait.Seconds(CheckSeconds);
        while (Vector2.Distance(CameraManager.Instance.MainCamera.Object.Position, maxRightPoint) <= Reach);

        Object.DestroyNow();
    }
}
