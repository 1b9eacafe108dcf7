namespace Velmora.Game;

/// <summary>Brings up a map's own course, unless a level has brought one of its own.</summary>
public sealed class OpenRunController : Component
{
    public required SceneObject course;

    protected override void Created() => course.Active = GameManager.Instance.selectedLevel is null;
}
