namespace Velmora.Game;

/// <summary>Lets an A/B test try another zoom and framing on a camera.</summary>
public sealed class CameraSizeSetter : Component
{
    /// <summary>By default the camera on this object.</summary>
    public Camera? cam;

    protected override void Created()
    {
        ABTestParameter? sizeTest = FirebaseManager.Tuning.GetABTestParameter(Constants.ABTEST_PARAMETER_CAMERA_SIZE);
        ABTestParameter? offsetTest = FirebaseManager.Tuning.GetABTestParameter(Constants.ABTEST_PARAMETER_CAMERA_POSX);
        int offset = 0;
        if (sizeTest is null || !sizeTest.TryGetValueInt(out int size) || offsetTest?.TryGetValueInt(out offset) == false)
            return;
        if (size <= 0 || (cam ?? Get<Camera>()) is not { } camera)
            return;

        camera.HalfHeight = size;
        camera.Object.Position += new Vector2(offset, 0);
    }
}
