namespace Velmora.Game;

/// <summary>The driver's head, bobbing over the level that is up next.</summary>
public sealed class RoadMapProfileUI : Component
{
    private const float BobDepth = 25;
    private const float BobSeconds = 1.5f;

    public required Picture profileImage;

    /// <summary>The part that bobs.</summary>
    public required SceneObject bg;

    private Tween? seq;

    public void RefreshUI()
    {
        seq?.Stop();
        bg.LocalPosition = bg.LocalPosition with { Y = 0 };
        seq = Animate.MoveLocalY(bg, -BobDepth, BobSeconds).Eased(Ease.InOut).Yoyo();
    }

    // At every showing: the button is pooled, and the driver may have changed his head since the last one.
    protected override void Activated()
    {
        CharacterPart? head = CharacterManager.Instance.GetActivePartList().Find(part => part.partType == CharacterPartType.Head);
        string template = VelmoraPrefabConstants.PREFAB_CHARACTER_BASE + head?.prefabName;
        if (head is null || !Assets.HasTemplate(template))
            return;

        profileImage.Sprite = Assets.Draft(template).FindInChildren<SpriteView>()?.Sprite;
        RefreshUI();
    }
}
