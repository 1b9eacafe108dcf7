namespace Velmora.Engine;

/// <summary>Something on screen whose colour can be changed or faded.</summary>
public interface ITinted
{
    SceneObject Object { get; }

    Rgba Tint { get; set; }
}
