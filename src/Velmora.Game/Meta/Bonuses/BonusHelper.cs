/*
 * Pays gifts by type and collects the one that waits in the player's backend data.
 * CheckInitialBonus requests it, Collect reads it and has its key removed, and Pay hands it to the
 * BonusManager, which calls back into GiveBonus here. Configured bonuses enter through the
 * BonusInfo overload, which ends in the same switch and then logs the id and type.
 */
using System.Globalization;
using System.Text.Json;

namespace Velmora.Game;

/// <summary>Pays gifts of coins, maps, cars and freedom from adverts.</summary>
public sealed class BonusHelper : IBonusHelper
{
    private const string GiftKey = VelmoraConstants.PLAYFAB_USER_DATA_KEY_BONUS;

    /// <summary>
    /// The first match wins, so a player with both predictions counts as "churn".
    /// </summary>
    public string GetUserSegment() => FirebaseManager.Tuning switch
    {
        { PredictionChurn: true } => "churn",
        { PredictionSpent: true } => "spent",
        _ => BonusManager.NormalSegment,
    };

    public void GiveBonus(BonusInfo? bonusInfo)
    {
        if (bonusInfo is null)
            return;

        GiveBonus((BonusType)bonusInfo.Type, 0, bonusInfo.Value);
        LogManager.LogCustom(
            VelmoraLogConstants.EVENT_ACTIVATE_BONUS,
            ("BonusId", bonusInfo.Id.ToString(CultureInfo.InvariantCulture)),
            ("BonusType", bonusInfo.Type.ToString(CultureInfo.InvariantCulture)));
    }

    public void GiveBonus(BonusType bType, int subType, string? value)
    {
        // A coin or car gift needs a whole number: "250" adds 250 coins, while "2.5" matches no
        // case and pays nothing.
        bool isNumber = int.TryParse(value, CultureInfo.InvariantCulture, out int number);
        switch (bType)
        {
            case BonusType.Coin when isNumber:
                InventoryManager.Instance.IncreaseInventoryItem(InventoryItemType.Coin, number);
                break;
            // TryParse also accepts digits, so IsDefined is needed to turn away a number that
            // stands for no map.
            case BonusType.UnlockMap when Enum.TryParse(value, out MapType map) && Enum.IsDefined(map):
                DataManager.Common.UnlockMap(map);
                break;
            case BonusType.UnlockMap:
                Log.Error("UnlockMap Parse Error");
                break;
            case BonusType.RemoveAds:
                AdmobManager.Instance.RemoveAds();
                break;
            case BonusType.UnlockCar when isNumber:
                CarManager.Instance.UnlockCar(number, checkInventory: false);
                break;
        }
    }

    public IEnumerator<Wait> CheckInitialBonus()
    {
        yield return PlayFabManager.WaitForActivation();
        PlayFabManager.Instance.GetUserData(Collect, keyToRequest: [GiftKey]);
    }

    private static void Collect(IReadOnlyDictionary<string, string> userData)
    {
        if (!userData.TryGetValue(GiftKey, out string? json) || ReadGift(json) is not { } gift)
            return;

        // Removed first and paid second, and only by the session whose removal took it: a gift is never paid twice.
        PlayFabManager.Instance.RemoveUserData(removed => Pay(gift, removed), GiftKey);
    }

    private static void Pay(RemoteBonusInfo gift, IReadOnlyList<string> removed)
    {
        if (!removed.Contains(GiftKey))
            return;

        LogManager.LogCustom(VelmoraLogConstants.EVENT_BONUS_GET);
        // Paying goes through the manager, because it saves right after the payment.
        BonusManager.Instance.GiveBonus(gift.Type, 0, gift.Value);
    }

    private static RemoteBonusInfo? ReadGift(string json)
    {
        // Broken JSON ends as null, and Collect then stops before the removal, so an unreadable
        // gift stays on the backend.
        try
        {
            return JsonSerializer.Deserialize(json, BonusJson.Default.RemoteBonusInfo);
        }
        catch (JsonException exception)
        {
            Log.Error("BonusHelper :: CheckInitialBonus :: Exception --> " + exception.Message);
            return null;
        }
    }
}
