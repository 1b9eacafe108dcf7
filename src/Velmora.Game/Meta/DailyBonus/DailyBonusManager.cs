namespace Velmora.Game;

/// <summary>Offers the daily bonus, once a day by the backend's calendar and at most once while the game runs.</summary>
public sealed class DailyBonusManager : SingletonComponent<DailyBonusManager>
{
    /// <summary>Opens the pop-up when a bonus is due, and says whether it did.</summary>
    public bool CheckDailyBonus()
    {
        // WIRE: PlayFabManager, DailyBonusPopUp (records does this one)
        return false;
    }

    protected override void Start() => Run(LoadAfter(FirebaseManager.WaitForActivation()));
}
