namespace Velmora.Game;

/// <summary>Another game to recommend, once.</summary>
public sealed class CrossPromotionInfo
{
    public string title = "";
    public string description = "";
    public string promoImagePath = "";
    public string appStoreUrl = "";
}
