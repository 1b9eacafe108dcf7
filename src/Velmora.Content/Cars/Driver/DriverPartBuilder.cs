/*
 * Turns a catalogue part into a small tree of sprites, light bodies and hinges, placed by the
 * offsets in DriverPose. Joints inside a part are closed at once by Hang. Joints that lead out of
 * a part are made by Hinged, which leaves them unconnected and labels them with a connection type;
 * Holder puts the same kind of label on the part that receives them. The helpers return the object
 * they were given, so that calls can be chained.
 */
namespace Velmora.Content;

/// <summary>Makes the bodies and hinges of a driver part. Parts of one type differ only in their sprites, so any of them fit together.</summary>
internal static class DriverPartBuilder
{
    /// <summary>So light that the driver's flopping does not steer the car.</summary>
    private const float LimbMass = 0.1f;
    private const float AccessoryMass = 0.02f;

    // In degrees a second. A dead stop from top speed, as a tutorial makes, spins a limb by 800; one from 21 units a second tears it.
    private const float LimbTearSpin = 950;
    /// <summary>
    /// Well above a limb's limit, so a hat or glasses stay on through a spin that tears a forearm
    /// or shin.
    /// </summary>
    private const float AccessoryTearSpin = 1600;

    private const float ArmDepth = -0.3f;
    private const float LowerLimbDepth = -0.01f;
    private const float FarSideDepth = 0.15f;

    private static readonly string[] Cries = ["Audio/Hurt1", "Audio/Hurt2", "Audio/Hurt3"];

    /// <summary>
    /// The part type chooses the shape and prefabName the pictures. A type without a case of its
    /// own is built as glasses.
    /// </summary>
    public static SceneObject Build(CharacterPart part)
    {
        string art = "Sprites/Driver/" + part.prefabName;
        SceneObject root = part.partType switch
        {
            CharacterPartType.Head => Head(art),
            CharacterPartType.Body => Torso(art),
            CharacterPartType.Leg => Legs(art),
            CharacterPartType.Hat => Accessory("hat", art, CharacterConnectionType.HeadBack, wobble: 12),
            _ => Accessory("glasses", art, CharacterConnectionType.GlassesRight, wobble: 5),
        };
        // The object gets a new CharacterPart with only the id filled in, not the catalogue's own
        // entry.
        return root.With(new CharacterPartController { charPart = new CharacterPart { partId = part.partId } });
    }

    /// <summary>
    /// The origin is the neck, and the collider sits up at the skull. The head receives both the
    /// hat and the glasses.
    /// </summary>
    private static SceneObject Head(string art) => Limb("head", art, DriverPose.Skull, radius: 0.42f)
        .Hinged(CharacterConnectionType.Neck, new HingeJoint { Limits = (-20, 22), SpringFrequency = 2.3f })
        .With(Holder(CharacterConnectionType.HeadBack), Holder(CharacterConnectionType.GlassesRight), Voice());

    /// <summary>
    /// The origin is the hips. Only the right arm has bodies; the left one is two sprites fixed to
    /// the torso.
    /// </summary>
    private static SceneObject Torso(string art)
    {
        SceneObject torso = Limb("torso", art + "Torso", new Vector2(0, 0.45f), radius: 0.3f)
            .Hinged(CharacterConnectionType.Body, new HingeJoint { Limits = (-14, 8), SpringFrequency = 4.8f })
            .With(Holder(CharacterConnectionType.Neck), Holder(CharacterConnectionType.Hips));

        // Half of the limb's vector puts the collider midway between its two joints, here at
        // (0.1875, -0.125).
        SceneObject upperArm = Limb("arm_right_up", art + "UpperArm", DriverPose.UpperArm / 2, radius: 0.14f);
        SceneObject forearm = Limb("arm_right_down", art + "Forearm", DriverPose.Forearm / 2, radius: 0.14f);
        Hang(upperArm, torso, DriverPose.Shoulder, ArmDepth, new HingeJoint());
        // The forearm hangs from the upper arm and not from the torso, so its joint is given from
        // the shoulder.
        Hang(forearm, upperArm, DriverPose.UpperArm, LowerLimbDepth, new HingeJoint { Limits = (-50, 75) });
        forearm.Tearing(LimbTearSpin);
        // A second hinge, at the far end of the forearm. With the elbow it holds the arm at both
        // ends, and the elbow's is the one at the sprite's origin.
        forearm.Hinged(CharacterConnectionType.RightHand, new HingeJoint { Anchor = DriverPose.Forearm });

        // Both sprites are children of the torso, so the forearm's place has to be summed from the
        // hips: (0, 0.7) + (0.375, -0.25) = (0.375, 0.45).
        return torso.Holding(
            FarLimb("arm_left_up", art + "UpperArm", DriverPose.Shoulder),
            FarLimb("arm_left_down", art + "Forearm", DriverPose.Shoulder + DriverPose.UpperArm));
    }

    /// <summary>
    /// The root has no body of its own. The thigh carries the hinge to the hips, and the shin
    /// follows the thigh; the far leg's sprites stay with the root.
    /// </summary>
    private static SceneObject Legs(string art)
    {
        SceneObject thigh = Limb("leg_right_up", art + "Thigh", DriverPose.Thigh / 2, radius: 0.16f)
            .Hinged(CharacterConnectionType.Hips, new HingeJoint { Limits = (0, 34) });
        SceneObject shin = Limb("leg_right_down", art + "Shin", DriverPose.Shin / 2, radius: 0.16f);
        Hang(shin, thigh, DriverPose.Thigh, LowerLimbDepth, new HingeJoint { Limits = (0, 45) });
        shin.Tearing(LimbTearSpin);

        return new SceneObject("legs").Holding(thigh, FarLimb("leg_left_up", art + "Thigh", Vector2.Zero), FarLimb("leg_left_down", art + "Shin", DriverPose.Thigh));
    }

    /// <summary>It has no collider: a tall hat must not make a low roof any harder to pass.</summary>
    private static SceneObject Accessory(string name, string art, CharacterConnectionType connection, float wobble) => new SceneObject(name)
        .With(new SpriteView(art), new Body { Mass = AccessoryMass, CentreOfMass = new Vector2(0, 0.15f), Inertia = AccessoryMass / 4 })
        .Hinged(connection, new HingeJoint { Limits = (-wobble, wobble), SpringFrequency = 3 })
        .Tearing(AccessoryTearSpin);

    /// <summary>More inertia than its shape would give it keeps the chain of hinges steady.</summary>
    private static SceneObject Limb(string name, string art, Vector2 centre, float radius) =>
        new SceneObject(name) { Tag = VelmoraConstants.TAG_CHARACTER, Layer = VelmoraConstants.LAYER_CAR }.With(
            new SpriteView(art),
            new Body { Mass = LimbMass, Inertia = LimbMass / 4 },
            new CircleCollider { Offset = centre, Radius = radius });

    /// <summary>
    /// A picture with no body or collider, so it keeps the drawn pose relative to its parent while
    /// the near limb swings.
    /// </summary>
    private static SceneObject FarLimb(string name, string art, Vector2 joint) =>
        new SceneObject(name) { LocalPosition = joint, Depth = FarSideDepth }.With(new SpriteView(art));

    /// <summary>
    /// The joint is used twice, as the limb's place and as the anchor on the parent, so the two
    /// meet at the start and the hinge has no gap to pull shut. The parent must already have its
    /// Body, as a Limb does.
    /// </summary>
    private static void Hang(SceneObject limb, SceneObject from, Vector2 joint, float depth, HingeJoint hinge)
    {
        (limb.LocalPosition, limb.Depth) = (joint, depth);
        (hinge.Connected, hinge.ConnectedAnchor) = (from.Require<Body>(), joint);
        from.Holding(limb.With(hinge));
    }

    /// <summary>
    /// The controller gets the same hinge that is added to the limb, so connecting it through the
    /// controller acts on the real joint.
    /// </summary>
    private static SceneObject Hinged(this SceneObject limb, CharacterConnectionType connection, HingeJoint hinge) =>
        limb.With(hinge, new CharacterConnectionController { connectionType = connection, hgJoint = hinge });

    /// <summary>
    /// The spin is in degrees a second. The puff is given by its template name, which
    /// DriverTemplates registers.
    /// </summary>
    private static SceneObject Tearing(this SceneObject limb, float spin) =>
        limb.With(new BreakJoint { angularVelocityForBrake = spin, blood = DriverTemplates.TearEffect }, Voice());

    /// <summary>
    /// A cry that Sound.Find does not find is dropped by OfType, so the list may be shorter than
    /// Cries but holds no null.
    /// </summary>
    private static HurtSound Voice() => new() { hurtSounds = [.. Cries.Select(Sound.Find).OfType<Sound>()] };

    private static CharacterPartJointReferenceController Holder(CharacterConnectionType connection) => new() { connectionType = connection };
}
