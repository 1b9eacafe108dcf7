namespace Velmora.Tests;

/// <summary>What the player has and knows, read or set without playing for it.</summary>
public static class PlayerSteps
{
    extension(GameDriver game)
    {
        public int Coins
        {
            get => game.Find<InventoryManager>().GetInventoryItem(InventoryItemType.Coin);
            set => game.Find<InventoryManager>().IncreaseInventoryItem(InventoryItemType.Coin, value - game.Coins);
        }
    }

    public static void CompleteTutorials() => Array.ForEach(Enum.GetValues<TutorialType>(), DataManager.Common.CompleteTutorial);

    public static void ForgetTutorial(TutorialType type) => DataManager.Common.tutorialInfoList.RemoveAll(seen => seen.tutorialType == type);
}
