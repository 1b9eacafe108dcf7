using Velmora.Services;

namespace Velmora.Game;

/// <summary>The list of one tab of the boards, and what stands there while it has no rows.</summary>
public sealed class LeaderboardPanel : Component
{
    private const float PatienceSeconds = 4;

    public required SceneObject rows;
    public required SceneObject emptyNote;
    public required SceneObject offlineNote;

    private bool isAnswered;

    /// <summary>Replaces whatever the list held.</summary>
    public void Show(IReadOnlyList<LeaderboardEntry> entries)
    {
        foreach (SceneObject row in rows.Children.ToArray())
            row.DestroyNow();
        foreach (LeaderboardEntry entry in entries)
            AddRow(entry);
        emptyNote.Active = entries.Count == 0;
        offlineNote.Active = false;
        isAnswered = true;
    }

    public void AddRow(LeaderboardEntry entry)
    {
        SceneObject row = Assets.Spawn(VelmoraPrefabConstants.PREFAB_LEADERBOARD_ITEM, rows);
        row.Name = FormattableString.Invariant($"LearboardItem{entry.Position}");
        row.Require<LeaderboardItemUI>().SetData(entry);
    }

    public void AddSpacer() => Assets.Spawn(VelmoraPrefabConstants.PREFAB_LEADERBOARD_ITEM_SPACE, rows).Name = "LearboardItemSpace";

    protected override void Activated() => Run(ExplainSilence());

    // A request that fails calls nothing back, and an empty list would not say why it is empty.
    private IEnumerator<Wait> ExplainSilence()
    {
        if (PlayFabManager.Instance.IsOnline())
            yield return Wait.RealSeconds(PatienceSeconds);
        offlineNote.Active = !isAnswered;
    }
}
