namespace Velmora.Game;

/// <summary>The catalogue of driver parts, in the order of its resource.</summary>
public sealed class CharacterPartCollection
{
    public List<CharacterPart> partList = [];

    private const string File = "Json/CharacterParts";

    /// <exception cref="AssetException">The file is missing or malformed, or two parts share an id.</exception>
    public static CharacterPartCollection Load()
    {
        CharacterPartCollection parts = Assets.ReadJson(File, WardrobeJson.Default.CharacterPartCollection);
        return SameIds.In(parts.partList, "driver parts", part => part.partId, part => part.partName) is { } problem ? throw new AssetException(File + ".json", problem) : parts;
    }

    public CharacterPart? Find(int partId) => partList.Find(part => part.partId == partId);
}
