namespace Velmora.Game;

/// <summary>The catalogue of driver parts, in the order of its resource.</summary>
public sealed class CharacterPartCollection
{
    public List<CharacterPart> partList = [];

    public static CharacterPartCollection Load() => Assets.ReadJson("Json/CharacterParts", WardrobeJson.Default.CharacterPartCollection);

    public CharacterPart? Find(int partId) => partList.Find(part => part.partId == partId);
}
