namespace Velmora.Game;

/// <summary>Keeps its object alive across scene changes.</summary>
public sealed class DontDestroy : Component
{
    protected override void Created() => Object.OutlivesScenes = true;
}
