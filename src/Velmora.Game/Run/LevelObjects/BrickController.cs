namespace Velmora.Game;

/// <summary>A brick that hangs in its place; a fragile one gives way shortly after the car has touched it.</summary>
public sealed class BrickController : Component, IPoolable
{
    private const float HoldSeconds = 0.4f;

    /// <summary>Shown over the brick while it is fragile, so that the player can tell.</summary>
    public SceneObject? cracks;
    private bool isTriggered;

    public bool isFragile
    {
        get;
        set
        {
            field = value;
            cracks?.Active = value;
        }
    } = true;

    public void ResetInformation()
    {
    }

    public void PrepareForPool()
    {
        Require<Body>().Freeze = Freeze.All;
        isTriggered = false;
        Object.LocalRotation = 0;
    }

    protected override void Start() => Require<Body>().Freeze = Freeze.All;

    protected override void CollisionEntered(Collision collision)
    {
        if (isTriggered || !collision.Other.IsCarOrWheel())
            return;

        isTriggered = true;
        if (isFragile)
            Run(GiveWay());
    }

    private IEnumerator<Wait> GiveWay()
    {
        yield return Wait.Seconds(HoldSeconds);
        Require<Body>().Freeze = Freeze.None;
    }
}
