namespace KelvaneGenerator;

/// <summary>The chassis of the terrain demo's car.</summary>
public sealed class Car : Component
{
    public float moment_of_inertia_ratio = 1;
    public SceneObject center_of_mass = null!;

    // Not on creation, when the colliders that decide the inertia are not yet in the world.
    protected override void Start()
    {
        Body body = Require<Body>();
        body.Inertia = body.ActualInertia * moment_of_inertia_ratio;
        body.CentreOfMass = center_of_mass.LocalPosition;
    }
}
