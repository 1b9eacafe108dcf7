using System.Reflection;

namespace Velmora.Game;

/// <summary>Small additions to dates, lists and scene objects.</summary>
public static class Extensions
{
    /// <summary>Whole seconds since 1970, the form in which dates are stored.</summary>
    public static int ToUnixTimestamp(this DateTimeOffset time) => (int)(time - DateTimeOffset.UnixEpoch).TotalSeconds;

    /// <inheritdoc cref="ToUnixTimestamp(DateTimeOffset)"/>
    public static int ToUnixTimestamp(this DateTime dateTime) => new DateTimeOffset(dateTime.ToUniversalTime()).ToUnixTimestamp();

    public static List<T> RemoveDuplicates<T>(this IEnumerable<T> list) => [.. list.Distinct()];

    public static void SetLayerRecursively(this SceneObject target, string? layer)
    {
        foreach (SceneObject part in target.Branch(includeInactive: true))
            part.Layer = layer;
    }

    public static void SafetyDestroy<T>(this SceneObject target)
        where T : Component => target.Get<T>()?.Remove();

    public static T AddMissingComponent<T>(this SceneObject target)
        where T : Component, new() => target.Get<T>() ?? target.Add<T>();

    /// <summary>Gives <paramref name="destination"/> a component of the same class, with the same public values.</summary>
    public static T CopyComponent<T>(this T source, SceneObject destination)
        where T : Component
    {
        const BindingFlags PublicValues = BindingFlags.Public | BindingFlags.Instance;
        // Seen as a component, its class keeps the members read here in a build compiled ahead of time.
        Type type = ((Component)source).GetType();
        var copy = (T)Activator.CreateInstance(type)!;
        foreach (FieldInfo field in type.GetFields(PublicValues).Where(field => !field.IsInitOnly))
            field.SetValue(copy, field.GetValue(source));
        foreach (PropertyInfo property in type.GetProperties(PublicValues).Where(property => property.SetMethod is { IsPublic: true }))
            property.SetValue(copy, property.GetValue(source));
        return destination.Add(copy);
    }
}
