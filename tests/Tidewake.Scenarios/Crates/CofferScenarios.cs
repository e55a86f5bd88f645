/*
 * Drives the coffer on a running client, from an empty score to the purchase that pays it out.
 * Battles are not fought: finished feats go straight to the server's tallies, and the score is
 * then read from the client's player data. Since server and client change at different moments,
 * each step waits for the client to show the result before the next one begins.
 */
using Tidewake.Server.Activities;
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class CofferScenarios
{
    private static PlayerData Me => PlayerDataManager.sInstance.CurrentPlayerData;

    /// <summary>
    /// Only BattleTallies is told of this win, and its zero damage and kills leave the win itself
    /// as what scores.
    /// </summary>
    private static void Fight(Player player) =>
        player.OnServer(account =>
            ((IBattleFeatListener)player.Server.Feature<BattleTallies>()).OnBattle(
                account,
                new BattleFeat(2001, ShipClass.Cruiser, HasWon: true, Damage: 0, Kills: 0, WasSunk: false)
                {
                    Mode = GAME_MODE.GmTeamRandom,
                }
            )
        );

    /// <summary>Battles on the server fill the coffer to the level from which it may be bought.</summary>
    internal static void FillToFirstLevel(Player player)
    {
        // Five wins at 20 each make exactly 100, the first level.
        for (var i = 0; i < 5; i++)
            Fight(player);
        player.WaitUntil(() => Score >= 100, 10, "the coffer's first level");
    }

    /// <summary>
    /// A missing record reads as 0, so an untouched coffer needs no special case.
    /// </summary>
    private static uint Score =>
        Me.GetRoleFuncd((int)ROLE_FUNCD_ID.RoleCofferScore, FUNCD_BEGIN_ID.FuncdClientBegin)?.Value ?? 0;

    [Scenario]
    public static void The_coffer_fills_by_battle_is_bought_from_its_first_level_and_leaves_the_harbour(Player player)
    {
        player.SignIn(Account.Veteran);
        var button = player.WaitFor<UICofferButton>();
        // 20 a battle; the first level is 100 and the full coffer 300.
        for (var i = 0; i < 4; i++)
            Fight(player);
        player.WaitUntil(() => Score == 80, 10, "four battles' score");
        player.Click(button);
        var panel = player.WaitFor<UICofferPanel>();
        player.WaitUntil(() => panel.Price.Value != "", 10, "the store's price");
        player.Picture("collecting");
        // At 80 the coffer is one battle short, so this click must bring a hint instead of a
        // purchase.
        player.Click("CofferBuy");
        // The text has a placeholder, so only the words before its first brace can be matched on
        // screen.
        player.WaitFor(Loc.Text("LOC_VAULT_DES_2").Split('{')[0].Trim());
        player.Click(panel.GetComponentsInChildren<Button>().First(control => control.SceneObject.Name == "Close"));
        player.WaitUntil(() => !panel.SceneObject.ActiveSelf, 10, "the panel to close");

        Fight(player);
        player.WaitUntil(() => Score == 100, 10, "the first level");
        // Taken before the purchase, so that the 100 gold paid out can be measured against it.
        var gold = Me.Gold;
        player.Click(button);
        player.WaitUntil(() => panel.SceneObject.ActiveSelf, 10, "the panel");
        player.Picture("buyable");
        player.Click("CofferBuy");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 20, "the coffer's reward");
        player.WaitUntil(() => Me.Gold == gold + 100, 10, "the gold");
        Assert.False(panel.SceneObject.ActiveSelf);
        player.Picture("paid out");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => !button.SceneObject.ActiveSelf, 10, "the coffer to leave the harbour");
        Assert.Equal(0u, Score);
        player.Picture("bought");
    }
}
