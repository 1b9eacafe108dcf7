namespace Velmora.Game;

/// <summary>The motor of one wheel, which comes up to speed gently so that the car does not rear.</summary>
internal sealed class WheelMotor(Component owner, WheelJoint joint)
{
    private const float RampSeconds = 1.5f;
    private const float RampSecondsOnMars = 5;

    private Routine? ramp;

    public void Switch(bool isOn) => joint.IsMotorOn = isOn;

    public void RampUp()
    {
        if (ramp is not { IsRunning: true })
            ramp = owner.Run(Ramp());
    }

    /// <summary>Forward is clockwise, so the speed falls from 0 to a negative target.</summary>
    private IEnumerator<Wait> Ramp()
    {
        int target = (int)joint.MotorSpeed;
        float seconds = GameManager.Instance.mapType == MapType.Mars ? RampSecondsOnMars : RampSeconds;
        float step = target == 0 ? -1 : target / (seconds * GameTime.FrameRate);

        joint.MotorSpeed = 0;
        do
        {
            yield return Wait.EndOfFrame;
            joint.MotorSpeed += step;
        }
        while (target < (int)joint.MotorSpeed);

        joint.MotorSpeed = target;
    }
}
