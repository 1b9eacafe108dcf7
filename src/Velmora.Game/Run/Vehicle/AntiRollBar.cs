/*
 * Pushes the car's body upwards at one wheel, with a force that grows with the difference between
 * the two wheels' movements. It does nothing until EnableBar, which also moves the centre of mass
 * midway between the wheels. Update then compares the wheels with their stored positions and
 * leaves the force to PropUp.
 */
namespace Velmora.Game;

/// <summary>A developer's aid that props up the falling end of the car while it is not on the road with both wheels.</summary>
public sealed class AntiRollBar : Component
{
    public CircleCollider wheelL = null!;
    public CircleCollider wheelR = null!;
    public float antiRollVal = 5000;
    public Body rgBody = null!;
    public float centerOfMass_X;
    public float centerOfMass_Y;

    private Vector2 lastLeft;
    private Vector2 lastRight;
    private bool isEnabled;

    [DeveloperCommand("Enable Bar")]
    public void EnableBar() => Switch(true, (wheelL.Object.LocalPosition + wheelR.Object.LocalPosition) / 2);

    [DeveloperCommand("Disable Bar")]
    public void DisableBar() => Switch(false, Vector2.Zero);

    [DeveloperCommand("Refresh Center of Mass")]
    public void RefreshCenterOfMass() => Run(ApplyCentreOfMass());

    protected override void Start() => (lastLeft, lastRight) = (wheelL.Object.Position, wheelR.Object.Position);

    protected override void Update()
    {
        if (!isEnabled || (wheelL.IsTouchingLayer(VelmoraConstants.LAYER_ROAD) && wheelR.IsTouchingLayer(VelmoraConstants.LAYER_ROAD)))
            return;

        (Vector2 left, Vector2 right) = (wheelL.Object.Position, wheelR.Object.Position);
        // If the left wheel fell 0.1 and the right one 0.3, the Y lag is 0.2, and the right wheel
        // is pushed up with 0.2 * 5000 = 1000.
        Vector2 lagOfRight = (lastRight - right) - (lastLeft - left);
        PropUp(lagOfRight.Y);
        PropUp(lagOfRight.X);
        (lastLeft, lastRight) = (left, right);
    }

    /// <summary>
    /// The sign only picks the wheel; the push is upwards for either sign, and no lag gives no
    /// force.
    /// </summary>
    private void PropUp(float lagOfRight) =>
        rgBody.AddForce(Vector2.UnitY * Math.Abs(lagOfRight) * antiRollVal, (lagOfRight > 0 ? wheelR : wheelL).Object.Position);

    private void Switch(bool enable, Vector2 centreOfMass)
    {
        isEnabled = enable;
        (centerOfMass_X, centerOfMass_Y) = (centreOfMass.X, centreOfMass.Y);
        RefreshCenterOfMass();
    }

    private IEnumerator<Wait> ApplyCentreOfMass()
    {
        rgBody.CentreOfMass = new Vector2(centerOfMass_X, centerOfMass_Y);
        yield return Wait.EndOfFrame;
        Log.Error(FormattableString.Invariant($"rgBody.centerOfMass : {rgBody.ActualCentreOfMass}"));
    }
}
