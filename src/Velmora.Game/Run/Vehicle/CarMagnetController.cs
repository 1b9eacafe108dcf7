namespace Velmora.Game;

/// <summary>The wide circle round the car from which pick-ups fly in while the magnet booster runs.</summary>
public sealed class CarMagnetController : Component
{
    private const float Reach = 8;

    public CircleCollider? magnetCollider;

    public void EnableMagnet(bool enable) => (magnetCollider ??= CreateMagnet()).Enabled = enable;

    protected override void Start() => magnetCollider ??= CreateMagnet();

    private CircleCollider CreateMagnet()
    {
        var magnet = new SceneObject("magnet") { Layer = VelmoraConstants.LAYER_MAGNET, Tag = VelmoraConstants.TAG_MAGNET };
        CircleCollider reach = magnet.Add(new CircleCollider { Radius = Reach, IsTrigger = true, Enabled = false });
        magnet.Spawn(Object);
        return reach;
    }
}
