namespace Velmora.Game;

/// <summary>Knows the catalogue of driver parts, what the driver wears and what the player has bought.</summary>
public sealed class CharacterManager : SingletonComponent<CharacterManager>
{
    public CharacterPartCollection charPartCollection = new();
    private CharacterData charData = new();

    public List<CharacterPart> GetDefaultPartList() => charPartCollection.partList.FindAll(part => part.isDefault);

    public CharacterPart? GetCharacterPartInfo(int partId) => charPartCollection.Find(partId);

    public List<CharacterPart> GetPartListForType(CharacterPartType partType) => charPartCollection.partList.FindAll(part => part.partType == partType);

    /// <summary>The worn parts, one of each type at most.</summary>
    public List<CharacterPart> GetActivePartList() => [.. charData.partDict.Values];

    public List<CharacterPart> GetCharacterPartList(List<int> partIds) => charData.GetCharacterPartList(partIds);

    /// <summary>Puts the part on; without <paramref name="unlock"/> it is only tried on.</summary>
    public void AddCharacterPart(CharacterPart charPart, bool unlock) => charData.AddPart(charPart, unlock);

    public void UnEquipCharaterPart(CharacterPartType partType) => charData.partDict.Remove(partType);

    public void ResetCharacterToDefaults()
    {
        charData.partDict.Clear();
        CheckDefaultData();
    }

    public bool IsCharacterPartUnlocked(int partId) => charData.unlockedPartList.Contains(partId);

    public bool IsCharacterPartActive(int partId) => charData.partDict.Values.Any(part => part.partId == partId);

    public List<CharacterPart> GetUnboughtPartList() => GetActivePartList().FindAll(part => !IsCharacterPartUnlocked(part.partId));

    /// <summary>Whether everything the driver wears is bought.</summary>
    public bool IsAllPartsEquipped() => GetUnboughtPartList().Count == 0;

    /// <summary>Dresses a bare driver in the defaults. Any other only gets the head, body or leg he lacks.</summary>
    public void CheckDefaultData()
    {
        bool isBare = charData.partDict.Count == 0;
        foreach (CharacterPart part in GetDefaultPartList())
        {
            bool isEssential = part.partType is CharacterPartType.Head or CharacterPartType.Body or CharacterPartType.Leg;
            if (isBare || (isEssential && !charData.partDict.ContainsKey(part.partType)))
                charData.AddPart(part, unlock: true);
        }
    }

    public override void LoadData()
    {
        charData = DataManager.Instance.GetData<CharacterData>() ?? new CharacterData();
        charPartCollection = CharacterPartCollection.Load();
        charData.PostLoad(charPartCollection);
        if (GetActivePartList().Count(part => IsCharacterPartUnlocked(part.partId)) < charData.partList.Count)
            StoredValues.SetAside(VelmoraConstants.DATA_KEY_CHARACTER, "the driver wears parts that do not exist or are not owned");
        CheckDefaultData();
    }

    public override void SaveData() => HandOver(charData);

    protected override void Start()
    {
        LoadData();
        SetManagerReady();
    }
}
