/*
 * Tests the list of ships to compare, which is saved on the device under a key made from the
 * user's id, while the selection lives only in memory. Calling Init again stands for a restart: it
 * reads the list back and drops the selection.
 */
namespace Tidewake.Game.Tests;

public class ShipComparisonTests : ShipsTest
{
    private static ShipComparisonManager Comparison => ShipComparisonManager.sInstance;
    private static string Key => Player.CurrentPlayerData.UserId + GlobalDefine.SHIP_COMPARISON_DATA;

    [Fact]
    public void The_list_is_kept_on_the_device_and_the_picks_are_not()
    {
        Comparison.Init();
        Assert.Equal((0, 6), (Comparison.ShipNum, Comparison.MaxShipNum));
        var changes = 0;
        Comparison.OnShipChange += () => changes++;
        Comparison.AddShip(Starter);
        Comparison.AddShip(Cruiser);
        Comparison.AddShip(Starter);
        Comparison.SelectShip(Cruiser, true);
        Comparison.SelectShip(Starter, true);

        Comparison.RemoveShip(Cruiser);
        Comparison.RemoveShip(Cruiser);
        Assert.Equal([Starter], Comparison.ShipList);
        Assert.Equal([Starter], Comparison.SelectedShips);
        // Two additions and one removal. The repeated Starter, the second removal and the
        // selections raise no event.
        Assert.Equal(3, changes);
        Comparison.Init();
        Assert.Equal([Starter], Comparison.ShipList);
        Assert.Empty(Comparison.SelectedShips);
        Assert.Equal([Starter], SaveStore.LoadList<int>(Key));
    }

    [Fact]
    public void A_damaged_record_leaves_an_empty_list_and_the_button_working()
    {
        // Three stray bytes take the place of the saved list. Init must fall back to an empty one,
        // and the next addition must replace the damaged record.
        File.WriteAllBytes(Path.Combine(Application.DataPath, Key), [1, 2, 3]);
        Comparison.Init();
        Assert.Equal((0, 6), (Comparison.ShipNum, Comparison.MaxShipNum));
        Comparison.AddShip(Cruiser);
        Comparison.Init();
        Assert.Equal([Cruiser], Comparison.ShipList);
    }
}
