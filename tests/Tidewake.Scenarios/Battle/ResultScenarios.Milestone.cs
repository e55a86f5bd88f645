using Tidewake.Server.Pass;
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static partial class ResultScenarios
{
    /// <summary>
    /// A captain of level 5 one level of the pass before its milestone is sunk and goes back to port, where the
    /// milestone's notice meets him. His side wins while he reads it, and the promotion that the end brings waits for
    /// the notice to close; the notice does not stand again behind the promotion and the college.
    /// </summary>
    [Scenario]
    public static void The_promotion_that_comes_in_port_waits_for_the_milestone_which_comes_once(Player player)
    {
        player.SignIn(Account.New);
        var me = PlayerDataManager.sInstance.CurrentPlayerData;
        while (me.Level < 5)
        {
            player.OnServer(account => player.Server.Feature<Levels>().AddExp(account, 300));
            player.Wait(0.5f);
            SceneObject.FindAll<UILevelUpTemplate>().ForEach(panel => panel.SceneObject.SetActive(false));
        }
        var pass = PlayerDataManager.sInstance.BattlePassRuntimeData;
        // Eight levels of 400 + 20 × level make level 9 shown, one before the milestone of level 10.
        player.OnServer(account =>
            ((IBattleFeatListener)player.Server.Feature<BattlePass>()).OnBattle(
                account,
                new BattleFeat(2001, ShipClass.Cruiser, HasWon: true, Damage: 0, Kills: 0, WasSunk: false)
                {
                    PrivateHonour = 3760,
                }
            )
        );
        player.WaitUntil(() => pass.CurrentWarOrderInfo?.Level == 8, 10, "level 9 of the pass");
        player.Arrange(new(Seed: 5, Mode: GAME_MODE.GmTeamFlag, HasCarriers: false));
        player.EnterBattle();
        player.WaitUntil(() => Hud.IsBattleStarted, 10, "the HUD");
        player.Wait(4);
        var own = player.Room.Seats[0].Ship;

        var enemies = SunkAndBackInPort(player, own);
        var milestone = player.WaitFor<UIBattlePassMilestoneBox>();
        Assert.Contains("milestone level 10", milestone.NoticeText.Value);
        TheSideWins(player, own, enemies);
        player.OnServer(account => player.Server.Feature<Levels>().AddExp(account, 3000));
        player.Wait(2);
        Assert.False(
            SceneObject.FindFirst<UILevelUpTemplate>() is { IsActiveAndEnabled: true },
            "The promotion stands over the milestone's notice."
        );
        player.Picture("milestone");
        player.Click("Close");
        var promotion = player.WaitFor<UILevelUpTemplate>();
        player.Picture("promotion");
        player.Click(promotion.GetComponentsInChildren<Button>()[^1]);

        // The promotion's college, and whatever else the harbour has to tell, come and go; the notice does not.
        for (var second = 0; second < 15; second++)
        {
            player.Wait(1);
            Assert.Null(UIBattlePassMilestoneBox.sInstance);
            if (SceneObject.FindFirst<UINavalCollege>() is { IsActiveAndEnabled: true })
                player.Press(Key.Escape);
            else if (SceneObject.FindFirst<UICommonMessageBox>() is { IsActiveAndEnabled: true })
                player.Press(Key.Escape);
        }
        player.Picture("harbour");
    }
}
