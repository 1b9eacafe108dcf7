/*
 * Once the manager is ready, Init finds the label, the animator and the tween where none was set,
 * and shows the present value. Each event for its own counter then starts a routine that waits,
 * plays the tween if the value rose, and writes the number. Both ways end in RefreshText, which a
 * subclass can override to draw more.
 */
namespace Velmora.Game;

/// <summary>Shows one counter. It follows a second late, so that the number changes as the flying coins arrive.</summary>
public class InventoryUI : InventorySubscriber
{
    private const float DelaySeconds = 1;

    public InventoryItemType itemType;
    public Label? inventoryItemText;
    public ScoreAnimatorUI? animatorUI;
    public TweenScale? tweenScale;

    /// <summary>The scene's display of this counter.</summary>
    public static InventoryUI? Find(InventoryItemType type) => Scene.FindAll<InventoryUI>().Find(display => display.itemType == type);

    public override void Init()
    {
        base.Init();
        inventoryItemText ??= Get<Label>();
        // Looked up on the label, so the label has to be found first.
        animatorUI ??= inventoryItemText?.Get<ScoreAnimatorUI>();
        tweenScale ??= FindInChildren<TweenScale>();
        animatorUI?.formatter = value => OrvennUtilities.ToFormattedThousands((int)value);
        RefreshUI();
    }

    public override void InventoryRefreshed(InventoryItemType type, int value, int oldValue)
    {
        // Each event starts its own routine with its own value, so two quick changes to 10 and 15
        // show one after the other.
        if (type == itemType)
            Run(RefreshLater(value, hasRisen: value > oldValue));
    }

    public virtual void RefreshText(int value, bool animate)
    {
        if (animatorUI is not null)
            animatorUI.SetScore(value, animate);
        else
            inventoryItemText?.Text = OrvennUtilities.ToFormattedThousands(value);
    }

    /// <summary>Shows the present value without the delay.</summary>
    public void RefreshUI() => RefreshText(InventoryManager.Instance.GetInventoryItem(itemType), animate: false);

    protected override void Start() => InventoryManager.WhenReady(this, Init);

    private IEnumerator<Wait> RefreshLater(int value, bool hasRisen)
    {
        yield return Wait.Seconds(DelaySeconds);
        if (hasRisen)
            tweenScale?.PlayOnce();
        RefreshText(value, animate: false);
    }
}
