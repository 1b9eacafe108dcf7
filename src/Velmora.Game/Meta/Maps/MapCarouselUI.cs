namespace Velmora.Game;

/// <summary>Makes the carousel read at a glance: the card in view is the largest, and the buttons say what they would do.</summary>
public sealed class MapCarouselUI : Component
{
    private const float SideCardScale = 0.75f;

    public required MapSelectionController carousel;
    public required Button previousButton;
    public required Button nextButton;
    public required Button playButton;
    public required Button buyButton;

    protected override void LateUpdate()
    {
        PagedView pages = carousel.scrollSnap;
        previousButton.Interactable = pages.CurrentPage > 0;
        nextButton.Interactable = pages.CurrentPage < pages.PageCount - 1;

        MapButtonUI? card = carousel.CardInView;
        buyButton.Object.Active = card is { isLocked: true };
        playButton.Object.Active = !buyButton.Object.Active;
        playButton.Interactable = card is not null;

        float pageInView = pages.Progress * (pages.PageCount - 1);
        for (int page = 0; page < pages.PageCount; page++)
            pages.Content.Children[page].LocalScale = new Vector2(float.Lerp(1, SideCardScale, Math.Min(Math.Abs(page - pageInView), 1)));
    }
}
