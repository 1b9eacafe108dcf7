using Velmora.Content;

namespace Velmora.Tests;

/// <summary>One car on one stretch of road, with its engine and driver but none of the rules of a run.</summary>
public sealed class ProvingGround : IDisposable
{
    /// <summary>The top of a level road: half its width above its line.</summary>
    public const float Surface = 0.25f;

    private SceneObject? stage;
    private CrashWatch crashWatch = null!;

    public ProvingGround() => Game.StartManagers();

    public GameDriver Game { get; } = GameDriver.Empty();

    public SceneObject Car { get; private set; } = null!;

    public Body Chassis => Car.Require<Body>();

    public bool HasCrashed => crashWatch.HasCrashed;

    /// <summary>Degrees turned counter-clockwise since the start.</summary>
    public float Turned => crashWatch.Turned;

    public IEnumerable<string> TornLimbs => Car.FindAllInChildren<BreakJoint>().Where(joint => !joint.Require<HingeJoint>().Enabled).Select(joint => joint.Object.Name);

    /// <summary>Level up to x = 0, and as high as the function says from there on.</summary>
    public static IEnumerable<Vector2> Profile(float length, Func<float, float> height) =>
        Enumerable.Range(0, (int)(length * 2)).Select(i => new Vector2(i / 2f, height(i / 2f))).Prepend(new Vector2(-200, 0));

    public static float GravityOf(MapType map) => FirebaseManager.Tuning.MapInfoList.Single(info => info.mapType == map).gravity;

    /// <summary>Stands the car on the road, or above it, with its motors off.</summary>
    public void Place(CarInfo info, IEnumerable<Vector2> road, MapType map = MapType.Earth, float x = -40, float drop = 0)
    {
        stage?.DestroyNow();
        Physics.Gravity = new Vector2(0, -GravityOf(map));
        Car = Assets.Draft(VelmoraPrefabConstants.PREFAB_CARS_BASE + info.PrefabName);
        CarController controller = Car.Require<CarController>();
        Chassis.Mass = info.Mass;
        Tune(controller.frontWheel, info.GetWheel(CarWheelType.Front)!);
        Tune(controller.backWheel, info.GetWheel(CarWheelType.Back)!);
        controller.Remove();
        Car.Require<CarFlipController>().Remove();
        Car.Require<CarMagnetController>().Remove();
        Car.LocalPosition = new Vector2(x, 1.5f + Surface + drop);
        crashWatch = Car.Add<CrashWatch>();

        SceneObject line = new SceneObject("Road").AsRoad();
        line.Add(new EdgeCollider { Points = [.. road], Radius = Surface, Surface = new(Friction: 1) });
        stage = new SceneObject("Track").Holding(line, Car).Spawn();
        Game.Step();
    }

    /// <summary>Opens the throttle as gently as a run does.</summary>
    public void DriveOff(MapType map = MapType.Earth)
    {
        foreach (WheelJoint wheel in Car.Components.OfType<WheelJoint>().Where(wheel => wheel.MotorSpeed != 0))
        {
            float topSpeed = wheel.MotorSpeed;
            (wheel.MotorSpeed, wheel.IsMotorOn) = (0, true);
            Animate.Value(Car, () => 0, speed => wheel.MotorSpeed = speed, topSpeed, map == MapType.Mars ? 5 : 1.5f).Eased(Ease.Linear);
        }
    }

    /// <summary>Whether the car gets this far in time, without a crash.</summary>
    public bool Reaches(float x, float seconds = 30)
    {
        for (int frame = 0; frame < seconds * GameTime.FrameRate && !HasCrashed && Car.Position.X < x; frame++)
            Game.Step();
        return !HasCrashed && Car.Position.X >= x;
    }

    public void Dispose() => Game.Dispose();

    private static void Tune(WheelJoint joint, CarWheelInfo info)
    {
        joint.Connected!.Mass = info.Mass;
        joint.Suspension = new Suspension(info.SuspensionInfo.DampingRatio, info.SuspensionInfo.Frequency, info.SuspensionInfo.Angle);
        (joint.MotorSpeed, joint.MaxMotorTorque) = (info.MotorInfo.MotorSpeed, info.MotorInfo.MotorForce);
    }

    private sealed class CrashWatch : Component
    {
        public bool HasCrashed { get; private set; }

        public float Turned { get; private set; }

        protected override void Update() => Turned += Angles.Between(Turned, Object.Rotation);

        protected override void TriggerEntered(Collider other) => HasCrashed |= other.HasTag(VelmoraConstants.TAG_ROAD);
    }
}
