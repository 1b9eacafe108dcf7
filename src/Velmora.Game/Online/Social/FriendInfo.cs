/*
 * Holds a friend's id and name and builds the picture address, escaping the id so that it stays
 * one path segment.
 */
namespace Velmora.Game;

/// <summary>A friend on the social network.</summary>
public sealed class FriendInfo(string fId, string fName)
{
    public readonly string friendId = fId;
    public readonly string friendName = fName;

    public string GetPictureUrl(int width, int height) => FormattableString.Invariant(
        $"{Outside.Services.Configuration.SocialGraph}{Uri.EscapeDataString(friendId)}/picture?width={width}&height={height}");
}
