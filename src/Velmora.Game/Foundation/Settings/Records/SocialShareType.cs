namespace Velmora.Game;

/// <summary>Where the result pop-ups share to.</summary>
public enum SocialShareType
{
    None = 0,
    Facebook = 1,
    GooglePlus = 2,
}
