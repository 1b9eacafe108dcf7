/*
 * Sets up the chassis, the wheels and an optional suspension body from a CarInfo, and then drives,
 * freezes or restores them together. The constructor must see the car whole, because the local
 * positions it records are where PutWheelsBack returns the parts. Park freezes the car over
 * several frames in a routine; Reassemble stops that routine and undoes its work at once.
 */
namespace Velmora.Game;

/// <summary>The bodies, joints and motors of a car, handled as one machine.</summary>
internal sealed class CarRig
{
    private readonly CarController car;
    private readonly WheelMotor[] motors;
    private readonly (SceneObject Part, Vector2 Place)[] sprungParts;
    private Routine? parking;

    public CarRig(CarController car)
    {
        this.car = car;
        Body[] sprung = car.suspensionRigidody is { } extra
            ? [car.frontWheelRigidody, car.backWheelRigidody, extra]
            : [car.frontWheelRigidody, car.backWheelRigidody];
        sprungParts = [.. sprung.Select(body => (body.Object, body.Object.LocalPosition))];
        motors = [new WheelMotor(car, car.backWheel), new WheelMotor(car, car.frontWheel)];

        // The chassis comes first: turning it turns the others with it.
        if (car.rigidBodyList.Count == 0)
            car.rigidBodyList.AddRange([car.carRigidbody, .. sprung]);
    }

    public void Tune(CarInfo info)
    {
        CarWheelInfo front = WheelOf(info, CarWheelType.Front);
        car.carRigidbody.Mass = info.Mass;
        TuneWheel(car.frontWheelRigidody, car.frontWheel, front);
        TuneWheel(car.backWheelRigidody, car.backWheel, WheelOf(info, CarWheelType.Back));
        if (car.suspensionRigidody is { } extra)
        {
            // The extra body has no settings of its own: its joint and the car's suspension joint
            // both take the front wheel's. A missing joint is passed over.
            TuneSuspension(extra.Get<WheelJoint>(), front.SuspensionInfo);
            TuneSuspension(car.suspension, front.SuspensionInfo);
        }
    }

    /// <param name="immediate">False brings the wheels up to speed gently.</param>
    public void ActivateMotors(bool activate, bool immediate = true)
    {
        foreach (WheelMotor motor in motors)
        {
            // The switch comes first, and the gentle start applies only when turning on; switching
            // off ignores immediate.
            motor.Switch(activate);
            if (activate && !immediate)
                motor.RampUp();
        }
    }

    public void SetKind(BodyKind kind) => car.rigidBodyList.ForEach(body => body.Kind = kind);

    /// <summary>Over a few frames, stands the car upright and frozen where it is, with a whole driver in it.</summary>
    public void Park(Action? then = null) => parking = car.Run(Parking(then));

    /// <summary>Upright and at rest.</summary>
    public void Steady()
    {
        foreach (Body body in car.rigidBodyList)
        {
            body.Object.Rotation = 0;
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0;
        }
    }

    /// <summary>As it left the factory: whole, upright, at rest and free to move.</summary>
    public void Reassemble()
    {
        // Has to come first, or a parking halfway through would freeze the bodies or switch the
        // joints off after they were restored.
        parking?.Stop();
        car.rigidBodyList.ForEach(static body => body.Freeze = Freeze.None);
        Steady();
        // The wheels return before the joints come on, so that the joints do not pull on misplaced
        // parts.
        PutWheelsBack();
        EnableJoints(true);
    }

    private static CarWheelInfo WheelOf(CarInfo info, CarWheelType type) =>
        info.GetWheel(type) ?? throw new InvalidOperationException($"Car {info.Id} has no {type} wheel.");

    private static void TuneWheel(Body wheel, WheelJoint joint, CarWheelInfo info)
    {
        wheel.Mass = info.Mass;
        TuneSuspension(joint, info.SuspensionInfo);
        joint.MotorSpeed = info.MotorInfo.MotorSpeed;
        joint.MaxMotorTorque = info.MotorInfo.MotorForce;
        // Tuning leaves the car standing; ActivateMotors starts it later.
        joint.IsMotorOn = false;
    }

    private static void TuneSuspension(WheelJoint? joint, WheelSuspensionInfo info) =>
        joint?.Suspension = new Suspension(info.DampingRatio, info.Frequency, info.Angle);

    /// <summary>
    /// If Reassemble stops this routine early, then is not called.
    /// </summary>
    private IEnumerator<Wait> Parking(Action? then)
    {
        ActivateMotors(false);
        yield return Wait.EndOfFrame;
        Steady();
        // Frozen before the joints let go, so that the wheels cannot drop away from the chassis.
        car.rigidBodyList.ForEach(static body => body.Freeze = Freeze.All);
        yield return Wait.EndOfFrame;
        EnableJoints(false);
        yield return Wait.EndOfFrame;
        // Moved only once the joints are off, which would otherwise act against the move. The
        // driver is made anew after that, in a car already upright and still.
        PutWheelsBack();
        car.RagdollGenerator?.RegenerateCharacter();
        then?.Invoke();
    }

    private void EnableJoints(bool enable) => car.frontWheel.Enabled = car.backWheel.Enabled = enable;

    /// <summary>
    /// The places are local, so the parts return to the chassis wherever it now stands.
    /// </summary>
    private void PutWheelsBack()
    {
        foreach ((SceneObject part, Vector2 place) in sprungParts)
            part.LocalPosition = place;
    }
}
