namespace Velmora.Game;

/// <summary>The rules for sharing, and the car it unlocks.</summary>
public sealed class ShareInfo
{
    public SocialShareType ShareType;
    public bool Enable;

    /// <summary>Minutes before a result offers sharing again.</summary>
    public int Period;

    public int CarId;
    public string Link = "";
}
