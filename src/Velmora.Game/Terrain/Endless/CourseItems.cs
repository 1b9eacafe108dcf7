namespace Velmora.Game;

/// <summary>What the generators of the endless course share: where their items lie, and when they are out of play.</summary>
internal static class CourseItems
{
    /// <summary>Half the band of heights over which coins and blades are spread.</summary>
    public const float Spread = 5;

    /// <summary>Beyond the edge of the widest view, even for a blade at the far end of its sweep.</summary>
    private const float PassedDistance = 55;

    public static float CameraX => Camera.Main?.Object.Position.X ?? 0;

    /// <summary>Lets go of the items far behind the camera. The list is in course order.</summary>
    /// <param name="farEnd">The last part of an item that stretches along the course.</param>
    public static void RemovePassed<T>(List<T> items, Action<T> release, Func<T, SceneObject?>? farEnd = null)
        where T : Component
    {
        while (items is [var oldest, ..] && CameraX - (farEnd?.Invoke(oldest) ?? oldest.Object).Position.X > PassedDistance)
        {
            items.RemoveAt(0);
            release(oldest);
        }
    }

    public static void RemoveAll<T>(List<T> items, Action<T> release)
    {
        items.ForEach(release);
        items.Clear();
    }

    public static void ToPool(Component item) => Pool.Return(item);
}
