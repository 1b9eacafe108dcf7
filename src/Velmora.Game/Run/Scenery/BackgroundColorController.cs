/*
 * Tints the background with a random colour from its list whenever it is asked to, but only on the
 * Earth map; elsewhere the tint is left alone.
 */
namespace Velmora.Game;

/// <summary>Gives Earth's sky another tint on each visit.</summary>
public sealed class BackgroundColorController : Component
{
    private static readonly string[] SkyTints = ["FFFFFFFF", "B6B0FFFF", "777683FF", "8BF5FFFF", "C7EE89FF", "FFE3C9FF", "FFC9C9FF"];

    public List<Rgba> colorList = [.. SkyTints.Select(OrvennUtilities.HexToColor)];
    public ITinted? bgSprite;

    public void ChangeBackgroundColor()
    {
        bgSprite ??= Get<ITinted>();
        if (GameManager.Instance.mapType == MapType.Earth)
            bgSprite?.Tint = colorList.RandomItem();
    }
}
