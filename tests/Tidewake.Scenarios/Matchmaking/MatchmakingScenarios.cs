using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

public static class MatchmakingScenarios
{
    [Scenario]
    public static void A_mode_is_picked_and_a_search_cancelled_both_ways(Player player)
    {
        player.SignIn(Account.Veteran);
        var buttons = player.WaitFor<UIQuickMatchButtons>();
        foreach (var mode in new[] { "Co-op battle", "Random battle" })
        {
            player.Wait(1);
            player.Click(buttons.ModeButton);
            player.WaitFor<UIJoinBattleBox>();
            player.Picture("modes");
            player.Click(mode);
            player.WaitUntil(() => buttons.IsActiveAndEnabled && buttons.ModeText.Value == mode, 5, mode);
        }

        foreach (var cancel in new Action[] { () => player.Click("Cancel"), () => player.Press(Key.Escape) })
        {
            player.Wait(1);
            player.Click(buttons.BattleButton);
            player.WaitFor("Cancel");
            player.Picture("searching");
            cancel();
            player.WaitUntilGone("Cancel");
        }
        player.Wait(5);
        Assert.Empty(player.Server.Feature<BattleRooms>().Battles);
    }

    [Scenario]
    public static void Both_sides_are_listed_while_the_battle_loads(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
        player.WaitFor<GameMatchLoadingPanel>();
        player.Picture("loading");
        Assert.All(player.Room.Ships.Select(ship => ship.Entrant.Name), name => Assert.True(player.Sees(name), name));
        player.WaitForBattle();
    }
}
