/*
 * Keeps the id and time of each given bonus in a list, where ActivateBonus adds an id only after
 * IsBonusActivated has not found it.
 */
namespace Velmora.Game;

/// <summary>The bonuses given so far, so that none is given twice.</summary>
public sealed class BonusData : BaseData
{
    public List<ActivatedBonusData> ActivatedBonusList = [];

    /// <summary>
    /// A null entry would make the lookup in IsBonusActivated throw.
    /// </summary>
    public override void Repair() => (ActivatedBonusList ??= []).RemoveAll(bonus => bonus is null);

    public void ActivateBonus(BonusInfo? bonusInfo)
    {
        if (bonusInfo is not null && !IsBonusActivated(bonusInfo.Id))
            ActivatedBonusList.Add(new ActivatedBonusData { BonusId = bonusInfo.Id, ActivationTime = App.Clock.GetLocalNow() });
    }

    public bool IsBonusActivated(int bonusId) => ActivatedBonusList.Exists(bonus => bonus.BonusId == bonusId);
}
