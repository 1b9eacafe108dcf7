namespace Velmora.Engine;

/// <summary>Keeps its object as large as another: a panel as large as the column inside it.</summary>
public sealed class SizeFollower(SceneObject leader) : Layout
{
    public override void Arrange() => Object.Box.Size = leader.Box.ActualSize;
}
