namespace Velmora.Game;

/// <summary>The catalogue of driver parts, in the order of its resource.</summary>
public sealed class CharacterPartCollection
{
    public List<CharacterPart> partList = [];

    public CharacterPart? Find(int partId) => partList.Find(part => part.partId == partId);
}
