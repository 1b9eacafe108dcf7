using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>What the driver wears and what the player has bought. A part that is only tried on is not stored.</summary>
public sealed class CharacterData : BaseData
{
    /// <summary>The worn parts that are bought, as of the last save.</summary>
    public List<int> partList = [];

    public List<int> unlockedPartList = [];

    [JsonIgnore] public Dictionary<CharacterPartType, CharacterPart> partDict = [];

    private CharacterPartCollection? catalogue;

    public override void Repair()
    {
        partList ??= [];
        unlockedPartList ??= [];
    }

    public void AddPart(CharacterPart charPart, bool unlock)
    {
        partDict[charPart.partType] = charPart;
        if (unlock && !unlockedPartList.Contains(charPart.partId))
            unlockedPartList.Add(charPart.partId);
    }

    public override void PreSave()
    {
        // The store may save before the catalogue has been read; the stored outfit must survive that.
        if (catalogue is not null)
            partList = [.. partDict.Values.Select(part => part.partId).Where(unlockedPartList.Contains)];
    }

    /// <summary>Puts the stored outfit on. Ids that the catalogue no longer holds are skipped.</summary>
    public void PostLoad(CharacterPartCollection parts)
    {
        catalogue = parts;
        partDict.Clear();
        foreach (CharacterPart part in GetCharacterPartList(partList))
            partDict[part.partType] = part;
    }

    public List<CharacterPart> GetCharacterPartList(List<int> partIds) =>
        [.. partIds.Select(id => catalogue?.Find(id)).OfType<CharacterPart>()];
}
