namespace Velmora.Game;

/// <summary>The number of the level being played.</summary>
public sealed class LevelUI : Component
{
    public required Label level;

    protected override void Start()
    {
        if (GameManager.Instance.selectedLevel is { } selected)
            level.Text = FormattableString.Invariant($"LEVEL {selected.levelId}");
    }
}
