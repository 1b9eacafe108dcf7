namespace Velmora.Game;

/// <summary>The flags that stand for the languages.</summary>
internal static class Flags
{
    private const string flagSpritePath = "Sprites/Flags/Flag_";

    public static Sprite? Of(SpokenLanguage language) => Sprite.Find(flagSpritePath + language);
}
