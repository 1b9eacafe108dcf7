namespace Velmora.Game;

/// <summary>Hands out gifts from outside the game, and remembers which of the configured ones were given.</summary>
public sealed class BonusManager : SingletonComponent<BonusManager>
{
    public const string NormalSegment = "normal";

    /// <summary>Without one nothing is paid.</summary>
    public IBonusHelper? bonusHelper;

    private List<BonusInfo> bonusList = [];
    private BonusData? bonusData;

    public string UserSegment { get; private set; } = NormalSegment;

    public void GiveBonus(BonusType bType, int subType, string? value)
    {
        if (bonusHelper is null)
            return;

        bonusHelper.GiveBonus(bType, subType, value);
        Keep();
    }

    public void GiveAvailableBonus()
    {
        if (bonusHelper is null || GetAvailableBonus() is not { } bonus)
            return;

        bonusHelper.GiveBonus(bonus);
        bonusData?.ActivateBonus(bonus);
        Keep();
    }

    public bool HasAvailableBonus() => GetAvailableBonus() is not null;

    public BonusInfo? GetAvailableBonus() =>
        bonusList.Find(bonus => bonus.CheckSegment(UserSegment) && bonusData?.IsBonusActivated(bonus.Id) == false);

    public override void LoadData() => bonusData = DataManager.Instance.GetData<BonusData>() ?? new BonusData();

    public override void SaveData()
    {
        if (bonusData is not null)
            DataManager.Instance.SetData(bonusData);
    }

    protected override void Start() => Run(Prepare());

    /// <summary>A gift reaches the disk as soon as it is paid: a backend gift is already gone from the backend, and a configured one is marked as given.</summary>
    private static void Keep() => DataManager.Instance.SaveImmediate();

    private IEnumerator<Wait> Prepare()
    {
        LoadData();
        yield return FirebaseManager.WaitForActivation();

        bonusList = FirebaseManager.Tuning.BonusList;
        if (bonusHelper is not null)
        {
            UserSegment = bonusHelper.GetUserSegment();
            Run(bonusHelper.CheckInitialBonus());
        }

        SetManagerReady();
    }
}
