namespace Velmora.Game;

/// <summary>Lays a row of pooled bricks, from its own position to the right.</summary>
public sealed class BrickGenerator : Component
{
    public int brickCount;
    public bool isFragile;
    private readonly List<SceneObject> brickList = [];

    /// <summary>Lays the whole row, in place of whatever is left of it.</summary>
    public void LayBricks()
    {
        DestroyAllBricks();
        for (int i = 0; i < brickCount; i++)
        {
            if (Pool.Take(VelmoraConstants.POOL_BRICK, Object)?.Require<BrickController>() is not { } brick)
                return;

            brick.Object.LocalPosition = new Vector2(i * brick.Require<BoxCollider>().Size.X, 0);
            brick.isFragile = isFragile;
            brickList.Add(brick);
        }
    }

    public void DestroyAllBricks()
    {
        brickList.ForEach(brick => Pool.Return(brick));
        brickList.Clear();
    }

    protected override void Start() => LayBricks();
}
