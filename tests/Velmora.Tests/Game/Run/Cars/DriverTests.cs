/*
 * Tests the ragdoll driver in a car on flat ground: which parts he wears, how he sits, when his
 * joints tear and how he is rebuilt. RagdollGenerator makes the driver, RagdollController dresses
 * him, and BreakJoint decides on tearing. Most checks end by verifying that hinges are enabled and
 * their two anchors still meet.
 */
namespace Velmora.Tests;

public sealed class DriverTests : IDisposable
{
    private readonly ProvingGround track = new();

    public DriverTests() => track.Place(CarManager.Instance.GetCar(1)!, ProvingGround.Profile(100, _ => 0));

    private static List<CharacterPart> Catalogue => CharacterManager.Instance.charPartCollection.partList;

    /// <summary>
    /// Looked up anew on each use, because regenerating the character replaces the object.
    /// </summary>
    private RagdollController Driver => track.Game.Find<RagdollController>();

    [Fact]
    public void Every_part_takes_the_place_of_the_last_of_its_type_and_stays_on_while_driving()
    {
        // Parts are changed in a moving car, so a badly attached one would be pulled away within
        // the ten steps.
        track.DriveOff();
        foreach (CharacterPart part in Catalogue)
        {
            Driver.SelectCharacterPart(part);
            track.Game.Step(10);

            Assert.NotNull(Sprite.Find("Sprites/Thumbnails/" + part.thumbnail));
            // Exactly one worn part may have this type, so the earlier one must be gone and not
            // merely covered.
            Assert.Same(part, Assert.Single(track.Game.All<CharacterPartController>(), worn => worn.charPart!.partType == part.partType).charPart);
            // Wearing a part does not unlock it; only the defaults count as unlocked.
            Assert.Equal(part.isDefault, CharacterManager.Instance.IsCharacterPartUnlocked(part.partId));
            AssertInOnePiece();
        }

        // What hangs on the back of the head moves with the head, while the right hand is held by
        // the car itself.
        Assert.Same(Limb("head"), Driver.GetCharacterPart(CharacterConnectionType.HeadBack)!.Connected);
        Assert.Same(track.Chassis, Driver.GetCharacterPart(CharacterConnectionType.RightHand)!.Connected);
        Assert.False(Driver.Object.FindChild("arm_left_up")!.Active || Driver.Object.FindChild("leg_left_down")!.Active);

        Driver.ResetCharacter();
        Assert.Equal(CharacterManager.Instance.GetDefaultPartList(), track.Game.All<CharacterPartController>().Select(worn => worn.charPart));
    }

    [Fact]
    public void The_driver_sits_up_however_often_he_is_shown_flops_in_a_landing_and_can_be_held_still()
    {
        // Hiding and showing repeatedly would add up any small shift in the pose, which a single
        // showing might not reveal.
        for (int showing = 0; showing < 5; showing++)
        {
            track.Car.Active = false;
            track.Car.Active = true;
            track.Game.Wait(1.5f);
        }

        Assert.InRange(Limb("head").Object.Rotation, -8, 8);

        // Lifts the car so that it falls, and waits for the landing to throw the head beyond -20
        // degrees.
        track.Car.Position += new Vector2(0, 8);
        track.Game.WaitUntil(() => Limb("head").Object.Rotation < -20, 2);

        // Held still, the bodies must lose their spin within one step and the head must return
        // close to its rest angle.
        Driver.EnableRagdoll(false);
        track.Game.Step();
        Assert.All(Driver.FindAllInChildren<Body>(), body => Assert.Equal(0, body.AngularVelocity));
        Assert.InRange(Limb("head").Object.LocalRotation, -5, 5);
    }

    [Theory]
    [InlineData(16, false)]
    [InlineData(28, true)]
    public void A_dead_stop_tears_a_limb_only_from_well_above_top_speed(float speed, bool tears)
    {
        // Keeps the car clear of the ground, so that the stop alone strains the joints.
        track.Car.Position += new Vector2(0, 5);
        // All bodies get the same speed, or the joints would be strained before the stop. Turning
        // the chassis static then halts it at once while the driver flies on.
        track.Car.FindAllInChildren<Body>().ForEach(body => body.Velocity = new Vector2(speed, 0));
        track.Game.Step();
        track.Chassis.Kind = BodyKind.Static;
        track.Game.Wait(0.5f);
        Assert.Equal(tears, track.TornLimbs.Any());

        // Called twice before a step, so that a removal still pending from the first call cannot
        // leave two drivers. The torn limb has to be whole again as well.
        track.Car.Require<RagdollGenerator>().RegenerateCharacter();
        track.Car.Require<RagdollGenerator>().RegenerateCharacter();
        track.Game.Step();
        Assert.Equal(1, track.Game.Count<RagdollController>());
        AssertInOnePiece();
    }

    /// <summary>
    /// Speed and spin each have their own limit: 56 tears and 54 does not, 2600 tears and 2400 does
    /// not. The last case shows that two values just below their limits do not add up.
    /// </summary>
    [Theory]
    [InlineData(0, 2600, 1)]
    [InlineData(0, -2600, 0)]
    [InlineData(56, 0, 1)]
    [InlineData(54, 2400, 0)]
    public void A_joint_tears_once_with_one_puff_and_never_from_a_clockwise_spin(float speed, float spin, int puffs)
    {
        // Without gravity and damping, the limb keeps the given speed and spin until the joint has
        // checked them.
        SceneObject limb = new SceneObject("Limb")
            .With(new Body { IgnoresGravity = true, AngularDamping = 0 }, new HingeJoint(), new BreakJoint { blood = "Prefabs/Character/TearPuff" })
            .Spawn();
        (limb.Require<Body>().Velocity, limb.Require<Body>().AngularVelocity) = (new Vector2(speed, 0), spin);

        track.Game.Step(10);
        // The limb stays over the limit for ten steps, so a joint that tore more than once would
        // leave more puffs.
        Assert.Equal(puffs, Scene.Roots.Count(root => root.Name == "TearPuff"));
        Assert.Equal(puffs == 0, limb.Require<HingeJoint>().Enabled);

        track.Game.Wait(1);
        // A puff must remove itself, or puffs would pile up in the scene.
        Assert.DoesNotContain(Scene.Roots, root => root.Name == "TearPuff");
    }

    [Fact]
    public void A_slot_without_a_hinge_is_reported_and_no_vehicle_means_no_parts()
    {
        track.Game.ExpectError("CharacterConnectionSlot not found");
        RagdollGenerator generator = track.Car.Require<RagdollGenerator>();
        // This slot has no hinge to fasten a part to. The error must be logged once for it, and
        // the character is still generated.
        new SceneObject("Pedal").With(new CharacterConnectionSlotController { connectionType = CharacterConnectionType.LeftLeg }).Spawn(track.Car);
        generator.RegenerateCharacter();
        Assert.Single(track.Game.Log, entry => entry.Message == "CharacterConnectionSlot not found");

        generator.targetVehicle = null;
        generator.RegenerateCharacter();
        // The driver object itself stays when there is no vehicle; only its parts are left out.
        Assert.Empty(Driver.Object.Children);
    }

    public void Dispose() => track.Dispose();

    private Body Limb(string name) => Driver.Object.FindChild(name)!.Require<Body>();

    /// <summary>
    /// An enabled hinge could still be stretched, so the distance between its two anchor points in
    /// the world is checked too.
    /// </summary>
    private void AssertInOnePiece() => Assert.All(Driver.FindAllInChildren<HingeJoint>(), hinge =>
    {
        Assert.True(hinge.Enabled, $"{hinge.Object.Name} has torn off.");
        Assert.InRange(Vector2.Distance(hinge.Object.ToWorld(hinge.Anchor), hinge.Connected!.Object.ToWorld(hinge.ConnectedAnchor)), 0, 0.05f);
    });
}
