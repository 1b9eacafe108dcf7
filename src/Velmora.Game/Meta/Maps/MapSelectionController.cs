/*
 * Links the pages of the scroll view to the map cards, in both directions, and passes a press of
 * the start button on to the card in view. Start collects the cards from the children if none were
 * assigned, then scrolls to the map that GameManager holds.
 */
namespace Velmora.Game;

/// <summary>The carousel of map cards.</summary>
public sealed class MapSelectionController : Component
{
    public List<MapButtonUI> buttonList = [];
    public required PagedView scrollSnap;

    /// <summary>The card of the map whose order matches the page in view.</summary>
    public MapButtonUI? CardInView
    {
        get
        {
            // Orders count from 1 and pages from 0, so page 0 finds the map with order 1. If no
            // map has that order, no card matches and the result is null.
            MapInfo? map = FirebaseManager.Tuning.MapInfoList.Find(map => map.order == scrollSnap.CurrentPage + 1);
            return buttonList.Find(card => card.mapType == map?.mapType);
        }
    }

    public void SetLastSelectedMap()
    {
        if (buttonList.Find(card => card.mapType == GameManager.Instance.mapType) is { } card)
            BringToMiddle(card);
    }

    public void BringToMiddle(MapButtonUI card)
    {
        // The page is the card's index in buttonList, while CardInView goes by map order, so the
        // list has to follow that order. A card outside the list gives -1 and moves nothing.
        int page = buttonList.IndexOf(card);
        if (page >= 0)
            scrollSnap.GoToPage(page);
    }

    public void StartGameClicked() => CardInView?.MapSelected();

    protected override void Start()
    {
        if (buttonList.Count == 0)
            buttonList = FindAllInChildren<MapButtonUI>();
        SetLastSelectedMap();
    }
}
