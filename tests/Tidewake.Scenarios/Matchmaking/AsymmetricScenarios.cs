/*
 * Checks which ships the asymmetric battle's page admits, and the sides of the battle that
 * follows. The captain first comes with a ship that the page refuses, then changes to one it takes
 * while the page stays open, and the page must swap its hint for the battle button. The battle is
 * entered without a team, and the room's ships are counted by side.
 */
namespace Tidewake.Scenarios;

public static class AsymmetricScenarios
{
    [Scenario]
    public static void The_asymmetric_page_admits_only_its_two_tiers_and_queues_alone_for_five_against_seven(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        // This ship's tier lies between the two that the page names, Ⅷ and Ⅳ, so it fits neither
        // side.
        player.TakeShip(12006);
        player.Wait(1);
        player.Click(player.WaitFor<UIQuickMatchButtons>().ModeButton);
        var modes = player.WaitFor<UIJoinBattleBox>();
        player.Wait(1);
        player.DragIntoView(modes.PrimaryModeScrollRect!, modes.AsyBoxObj);
        player.Click("Asymmetric battle");
        var panel = player.WaitFor<UIAsymmetricBattleInfo>();
        player.Wait(1);
        Assert.True(panel.HintObj.ActiveSelf);
        Assert.False(panel.BattleButton.SceneObject.ActiveSelf);
        Assert.Equal(
            ["5", "Ⅷ", "7", "Ⅳ"],
            new[] { panel.TeamAPlayersText, panel.TeamAShipText, panel.TeamBPlayersText, panel.TeamBShipText }.Select(
                text => text.Value
            )
        );
        // Each side draws one mark for each of its ships.
        Assert.Equal((5, 7), (panel.TeamAFleet.ChildCount, panel.TeamBFleet.ChildCount));
        player.Picture("tier between");

        player.TakeShip(12008);
        player.WaitUntil(() => panel.BattleButton.SceneObject.ActiveSelf, 5, "the battle button");
        Assert.False(panel.HintObj.ActiveSelf);
        player.Picture("top tier");
        player.Click(panel.BattleButton);
        player.WaitForBattle();
        // The room is the server's own account of the battle, so the sides are checked there and
        // not by what the screen draws.
        Assert.Equal(GAME_MODE.GmUnbalanced, player.Room.Mode);
        Assert.Equal(5, player.Room.Ships.Count(ship => ship.Side == 1));
        Assert.Equal(7, player.Room.Ships.Count(ship => ship.Side == 2));
        player.Picture("in battle", 3);
    }
}
