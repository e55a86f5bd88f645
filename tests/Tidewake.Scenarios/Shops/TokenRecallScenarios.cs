/*
 * Checks over three runs of the same scenario that leftover tokens are exchanged for silver and
 * that the player is told only once. The first run gives the tokens on the server, the second
 * signs in after the activities' end and confirms the panel, and the third expects no panel.
 * Restart leads from one run to the next, and player.Run selects the part to play.
 */
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class TokenRecallScenarios
{
    private const int TallyToken = 6310;
    private const int WheelToken = 6311;

    [Scenario]
    public static void Tokens_of_ended_activities_are_taken_back_paid_and_told_of_once(Player player)
    {
        // Their activities have ended by the second sign-in, which takes the tokens back.
        if (player.Run == 2)
            player.JumpClock(TimeSpan.FromDays(15));
        player.SignIn(Account.Veteran);
        var stores = PlayerDataManager.sInstance.ResourcePackage;
        if (player.Run == 1)
        {
            player.OnServer(account =>
            {
                var inventory = player.Server.Feature<Inventory>();
                inventory.Add(account, TallyToken, 5);
                inventory.Add(account, WheelToken, 2);
            });
            // The tokens must have reached the client before the restart.
            player.WaitUntil(() => stores.GetItemNumByItemId(TallyToken) == 5, 10, "the tokens");
            player.Restart();
        }
        if (player.Run == 2)
        {
            var silver = PlayerDataManager.sInstance.CurrentPlayerData.SliverNum;
            var panel = player.WaitFor<UITokenRecyclePanel>();
            // One box for each kind of token, not for each piece: 7 tokens make 2 boxes.
            player.WaitUntil(() => panel.Grid.ChildCount == 2, 5, "a box for each token");
            // 5 + 2 = 7 tokens, each paid at the server's own rate.
            Assert.Contains(Util.ToThousand(7 * Tidewake.Server.Shops.TokenRecall.SilverEach), panel.SliverMoney.Value);
            Assert.Equal(0, stores.GetItemNumByItemId(TallyToken));
            Assert.Equal(0, stores.GetItemNumByItemId(WheelToken));
            player.Picture("tokens-returned");
            player.Click("ConfirmTokenRecycle");
            player.WaitUntil(() => UITokenRecyclePanel.Instance == null, 5, "the panel to close");
            Assert.True(silver > 0);
            player.Restart();
            return;
        }
        // Gives a second panel time to appear before its absence is checked.
        player.Wait(2);
        Assert.Null(UITokenRecyclePanel.Instance);
    }
}
