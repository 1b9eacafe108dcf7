namespace Velmora.Services;

/// <summary>Where on the screen a banner stands.</summary>
public enum BannerPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}
