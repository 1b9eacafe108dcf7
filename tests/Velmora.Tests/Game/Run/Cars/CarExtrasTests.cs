/*
 * Places cars on a flat proving ground and measures their extras: the anti-roll bar, the exhaust
 * smoke and the tank's tracks. Each test puts the car down through Place, steps the physics, and
 * reads speeds, particle rates or link positions from the scene.
 */
namespace Velmora.Tests;

public sealed class CarExtrasTests : IDisposable
{
    private readonly ProvingGround track = new();

    [Fact]
    public void The_anti_roll_bar_props_up_a_falling_nose_only_once_it_is_switched_on()
    {
        track.Game.ExpectError("rgBody.centerOfMass");
        // Without the bar, the spin of -150 decays only to between -100 and -80 in ten steps. This
        // is the baseline for the next line, where the bar must bring it above -50.
        Assert.InRange(SpinAfterTumbling(bar => { }), -100, -80);
        Assert.True(SpinAfterTumbling(bar => bar.EnableBar()) > -50);
        Assert.Equal(-0.75f, track.Chassis.ActualCentreOfMass.Y, tolerance: 0.02f);

        float SpinAfterTumbling(Action<AntiRollBar> prepare)
        {
            // Dropped from high up, the car stays in the air for the ten steps, so the ground does
            // not disturb the spin.
            Place(1, drop: 30);
            prepare(track.Car.Require<AntiRollBar>());
            track.Chassis.AngularVelocity = -150;
            track.Game.Step(10);
            return track.Chassis.AngularVelocity;
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(75)]
    public void The_exhaust_puffs_as_often_as_the_selected_car_has_power(int power)
    {
        // Set before the car is placed, so that the exhaust starts out with this power.
        CarManager.Instance.GetSelectedCar()!.Power = power;
        Place(1);
        track.Game.Step(10);

        Particles smoke = track.Car.FindInChildren<Particles>()!;
        Assert.Equal(power, smoke.Rate);
        Assert.Equal(power > 0, smoke.Count > 0);
    }

    [Fact]
    public void The_tanks_tracks_lie_still_until_it_drives_and_then_run_forwards_on_top()
    {
        Place(Constants.CAR_ID_TANK);
        // Lets the tank settle first, or its landing would move the links.
        track.Game.Wait(1.5f);
        SceneObject link = track.Car.FindInChildren<TrackBelt>()!.Object.Children[3];
        Assert.Equal(0, Creep(), tolerance: 0.001f);
        Assert.NotEqual(0, track.Car.FindInChildren<TankWheelController>()!.Object.LocalRotation);

        track.DriveOff();
        track.Game.Wait(2);
        // Each count advances the game by one step. A link moves forwards only on the upper run of
        // the belt, so more than half of the twelve steps are asked for, not all.
        Assert.True(Enumerable.Range(0, 12).Count(_ => Creep() > 0.05f) > 6);

        float Creep()
        {
            float before = link.LocalPosition.X;
            track.Game.Step();
            return link.LocalPosition.X - before;
        }
    }

    public void Dispose() => track.Dispose();

    private void Place(int carId, float drop = 0) => track.Place(CarManager.Instance.GetCar(carId)!, ProvingGround.Profile(100, _ => 0), drop: drop);
}
