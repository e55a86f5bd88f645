/*
 * Has the server compensate the player for a duplicate ship and a duplicate paint, then checks
 * that the recycle box lists both and that a second call of TryShow brings up no box.
 */
using Tidewake.Server.Ships;

namespace Tidewake.Scenarios;

public static class ShipRecycleScenarios
{
    [Scenario]
    public static void Recycled_ships_are_listed_once_with_the_silver_paid_for_them(Player player)
    {
        player.SignIn();
        var owned = PlayerDataManager.sInstance.ShipPackage.CurrentActive!.ShipId;
        player.OnServer(account =>
        {
            player.Server.Feature<Duplicates>().Compensate(account, Duplicates.Kind.Ship, owned, 4000);
            player.Server.Feature<Duplicates>().Compensate(account, Duplicates.Kind.Paint, 1, 1500);
        });
        // The collection is held from before the notices arrive and must be filled and later
        // emptied in place, as both checks look at this one object.
        var cache = PlayerDataManager.sInstance.MessageHandler.LimitShipFuseListCache;
        player.WaitUntil(() => cache.Count == 2, 5, "the notices");

        UIShipRecycle.TryShow();
        var box = player.WaitFor<UIShipRecycle>();
        player.Wait(1);
        var rows = box.RecycleItemRoot.SceneObject.GetComponentsInChildren<UIRecycleItem>();
        Assert.Equal(2, rows.Length);
        // The digit 4 is enough to tell the ship's 4000 from the paint's 1500, however the sum is
        // grouped.
        Assert.Contains("4", rows[0].RecycleMoney.Value);
        Assert.Empty(cache);
        player.Picture("recycled");

        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => box == null, 5, "the box to close");
        UIShipRecycle.TryShow();
        player.Wait(1);
        Assert.Null(SceneObject.FindFirst<UIShipRecycle>());
    }
}
