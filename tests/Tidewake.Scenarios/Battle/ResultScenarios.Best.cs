using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

public static partial class ResultScenarios
{
    private const int ManOfTheHour = 231;

    /// <summary>
    /// A captain who does the most harm of his side, under an enemy who sinks it all, is named nobody's best: the defeat
    /// names the enemy, and "Man of the Hour" stays unearned on the task page. In his next battle he sinks every enemy,
    /// the victory names him, and the task can be claimed.
    /// </summary>
    [Scenario]
    public static void Man_of_the_Hour_is_earned_only_by_a_battle_whose_result_names_the_captain_best(Player player)
    {
        var own = Enter(player, GAME_MODE.GmTeamMultiFlag);
        var enemy = player.Room.Ships.First(ship => ship.Side != own.Side);
        player.Server.Call(() => player.Room.Hurt(enemy, 3000, own));
        foreach (var ally in player.Room.Ships.FindAll(ship => ship.Side == own.Side && ship != own))
            Sink(player, ally, enemy);
        Sink(player, own, enemy);
        player.WaitForWhole("Defeat");
        player.WaitUntil(() => Merit.Best() != null, 20, "the battle's best player");
        Assert.Contains(Merit.Best(), BattleDataManager.sInstance.EnemyOrderList);
        Assert.Same(BattleDataManager.sInstance.FriendsOrderList[0], BattleDataManager.sInstance.AvatarBattleData);
        player.Picture("the defeat names the enemy", 1.5f);
        LeaveTheResultForPort(player);
        Assert.False(ClaimsManOfTheHour(player), "Man of the Hour is offered for a battle that named another.");

        own = EnterAgain(player);
        foreach (var other in player.Room.Ships.FindAll(ship => ship.Side != own.Side))
            Sink(player, other, own);
        player.WaitForWhole("Victory");
        player.WaitUntil(() => Merit.Best() != null, 20, "the battle's best player");
        Assert.Same(BattleDataManager.sInstance.AvatarBattleData, Merit.Best());
        player.Picture("the victory names him", 1.5f);
        LeaveTheResultForPort(player);
        Assert.True(ClaimsManOfTheHour(player), "Man of the Hour is not offered for the battle that named him.");
    }

    private static Warship EnterAgain(Player player)
    {
        player.Arrange(new(Seed: 6, Mode: GAME_MODE.GmTeamMultiFlag, HasCarriers: false));
        player.EnterBattle();
        player.WaitUntil(() => Hud.IsBattleStarted, 10, "the HUD");
        player.Wait(2);
        return player.Room.Seats[0].Ship;
    }

    private static void LeaveTheResultForPort(Player player)
    {
        player.WaitFor(Loc.Text("LOC_RESULT_TO_PORT"), 60);
        player.CloseLeagueScore();
        player.Click(Loc.Text("LOC_RESULT_TO_PORT"));
        player.WaitFor<UIShipWarehouse>();
        player.Wait(2);
        // The battles bring the veteran's pass to a milestone, whose box comes as he arrives.
        while (SceneObject.FindAll<UIBattlePassMilestoneBox>().Any(box => box.SceneObject.ActiveInHierarchy))
        {
            player.Press(Key.Escape);
            player.Wait(1);
        }
    }

    // Whether the task page's achievements offer the task's reward, as the server counted it; the page is left again.
    private static bool ClaimsManOfTheHour(Player player)
    {
        player.Click(UIManager.sInstance.TopBar.TaskButtonHint!);
        var page = player.WaitFor<UITask>();
        player.Click("Achievements");
        var item = SchoolScenarios.TrainingTask(player, page, ManOfTheHour);
        player.Wait(0.5f);
        var isOffered = item.GotRewardBtn.ActiveInHierarchy;
        player.OnServer(account =>
            Assert.Equal(
                isOffered,
                Tidewake.Server.Tasks.TaskLists.Book(account).Progress.GetValueOrDefault(ManOfTheHour) == 1
            )
        );
        player.Picture(isOffered ? "man of the hour to claim" : "man of the hour unearned");
        player.Press(Key.Escape);
        HarbourTutorialScenarios.WaitForTheHomePage(player);
        return isOffered;
    }
}
