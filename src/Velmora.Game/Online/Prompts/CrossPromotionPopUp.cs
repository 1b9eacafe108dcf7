namespace Velmora.Game;

/// <summary>Recommends the other game that the remote settings name.</summary>
public sealed class CrossPromotionPopUp : PopUpBase
{
    public Picture promotionImage = null!;

    // Through the translations, so that the settings may give a key or the text itself.
    public LocalizedUI? title;
    public LocalizedUI? description;

    private CrossPromotionInfo promotionInfo = new();

    public override BackKeyAction OnBackKey => BackKeyAction.Close;

    public void DownloadButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_CROSS_PROMOTION_POPUP_DOWNLOAD);
        // The address comes from outside the game, and a store is always a web page.
        bool isWebPage = Uri.TryCreate(promotionInfo.appStoreUrl, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https";
        OrvennUtilities.OpenURL(isWebPage ? promotionInfo.appStoreUrl : null);
    }

    public void CloseButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_CROSS_PROMOTION_POPUP_CLOSE);
        ClosePopUp();
    }

    protected override void Start()
    {
        Init();
        LogManager.LogCustom(VelmoraLogConstants.EVENT_CROSS_PROMOTION_POPUP_START);
        DataManager.Common.isCrossPromotionShowed = true;
        promotionInfo = FirebaseManager.Tuning.CrossPromotionInfo;
        promotionImage.Sprite = Sprite.Find(promotionInfo.promoImagePath ?? "") ?? promotionImage.Sprite;
        title?.RefreshText(promotionInfo.title);
        description?.RefreshText(promotionInfo.description);
    }
}
