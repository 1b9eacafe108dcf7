/*
 * Checks that a gift written straight into the backend's database adds its 500 coins at the first
 * relaunch and nothing at the second.
 */
namespace Velmora.Tests;

public sealed class GiftTests
{
    private static int Coins => InventoryManager.Instance.GetInventoryItem(InventoryItemType.Coin);

    [Fact]
    public void A_gift_left_in_the_backend_is_paid_once()
    {
        using var backend = new SharedBackend();
        using var game = GameDriver.InGarage(new DriverOptions().On(backend));
        game.Wait(1);
        int before = Coins;
        backend.Sql("""INSERT INTO user_data (player_id, key, value) SELECT id, 'Bonus', '{"Type":0,"Value":"500"}' FROM players""");

        // Both rounds expect the same sum, so a second payment would show as 1000 more.
        for (int start = 0; start < 2; start++)
        {
            game.Relaunch();
            game.Wait(1);
            Assert.Equal(before + 500, Coins);
        }
    }
}
