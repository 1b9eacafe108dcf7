namespace Velmora.Game;

/// <summary>Pays gifts on behalf of the <see cref="BonusManager"/>.</summary>
public interface IBonusHelper
{
    void GiveBonus(BonusInfo? bonusInfo);

    void GiveBonus(BonusType bType, int subType, string? value);

    string GetUserSegment();

    /// <summary>Collects the gift that waits on the backend, if there is one.</summary>
    IEnumerator<Wait> CheckInitialBonus();
}
