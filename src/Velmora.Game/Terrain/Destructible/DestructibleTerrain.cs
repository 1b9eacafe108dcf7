using Clipper2Lib;

namespace Velmora.Game;

/// <summary>Ground that round holes can be cut into, in its collider and its picture alike.</summary>
public sealed class DestructibleTerrain : Component
{
    public int _pointInCircle = 32;

    private Paths64? clipperPolygon;

    private PolygonCollider Shape => Require<PolygonCollider>();

    public void MakeHole(Vector2 worldPosition, float radius)
    {
        clipperPolygon ??= ClipperConverter.PolygonColliderToClipper(Shape);
        Path64 circle = ClipperConverter.BuildClipperCircle(radius, _pointInCircle, Object.ToLocal(worldPosition) - Shape.Offset);
        clipperPolygon = Clipper.Difference(clipperPolygon, [circle], FillRule.EvenOdd);
        ClipperToPolygonCollider(clipperPolygon);
        Require<TerrainRenderer>().MakeHole(worldPosition, radius);
    }

    public void ClipperToPolygonCollider(Paths64 pClipper) => Shape.Paths = ClipperConverter.ClipperPolygonsToWorld(pClipper);

    /// <summary>Gives a shaped draft its mesh, makes it destructible and brings it into the scene.</summary>
    internal static SceneObject Spawn(PolygonCollider shape, TerrainRenderer renderer, Sprite? texture)
    {
        SceneObject terrain = shape.Object.With(new MeshView { Material = new Material { Texture = texture } }, renderer);
        renderer.BuildMesh(shape, texture);
        return terrain.With(new DestructibleTerrain()).Spawn();
    }
}
