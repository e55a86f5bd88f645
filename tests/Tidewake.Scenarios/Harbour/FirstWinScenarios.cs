namespace Tidewake.Scenarios;

public static class FirstWinScenarios
{
    /// <summary>
    /// A captain made after midnight and before the day's first reset, at 05:00: the evening's window still runs, so
    /// his ship's card offers the first win, and his first victory pays it and the card drops it.
    /// </summary>
    [Scenario]
    public static void A_captain_made_after_midnight_is_offered_his_ship_s_first_win_and_paid_it(Player player)
    {
        var now = Clock.Now;
        player.JumpClock(now.Date.AddDays(1).AddMinutes(30) - now);
        player.SignIn(Account.New);
        Assert.InRange(PlayerDataManager.sInstance.LocalServerUTCDateTime.Hour, 0, 4);
        var ship = PlayerDataManager.sInstance.ShipPackage.CurrentActive!;
        Assert.False(ship.IsShipFirstWinGet, "The card has the first win taken.");
        player.WaitUntil(
            () => player.Texts().Any(text => text.Contains(Loc.Text("LOC_FIRST_WIN"))),
            10,
            "the card's bonus"
        );
        player.Picture("the card after midnight");

        WinABattle(player);
        var reward = BattleDataManager.sInstance.PvpResult!.Reward!;
        Assert.True(
            reward.GetRewardTotalMoney(MONEY_TYPE.Silver, REWARD_FROM_TYPE.RewardFromFirstWin) > 0,
            "The first victory paid no first win."
        );
        player.Picture("the first victory");
        player.WaitForHarbour();
        Assert.True(ship.IsShipFirstWinGet, "The card still offers the first win.");
    }

    /// <summary>
    /// A captain who takes his ship's first win and then sits in port while the next reset passes: nothing reloads his
    /// ships, yet the card offers the first win again once the harbour's countdown has run out.
    /// </summary>
    [Scenario]
    public static void A_captain_in_port_as_the_first_win_resets_is_offered_it_again(Player player)
    {
        player.SignIn(Account.New);
        // Just past a reset, so that the battle and the walk back to port fall well inside one window.
        player.JumpClock(UntilJustPastTheNextReset());
        var ship = PlayerDataManager.sInstance.ShipPackage.CurrentActive!;
        WinABattle(player);
        player.Click(Loc.Text("LOC_RESULT_TO_PORT"));
        player.WaitForHarbour();
        player.WaitFor<UIShipWarehouse>();
        // His first battle makes him a lieutenant.
        player.WaitFor("Promotion");
        player.Click(Loc.Text("LOC_OK"));
        Assert.True(ship.IsShipFirstWinGet, "The first victory left the first win open.");
        player.WaitUntil(() => !OffersTheFirstWin(ship), 10, "the card to drop the bonus");
        player.WaitFor(Loc.Text("LOC_VIDEO_FIRST_WIN_BUTTON"), 5);
        player.Picture("the card after the first win");

        player.JumpClock(UntilJustPastTheNextReset());
        player.WaitUntil(() => OffersTheFirstWin(ship), 10, "the card's bonus after the reset");
        Assert.False(ship.IsShipFirstWinGet, "The ship has its first win taken after the reset.");
        // Her first win is hers again, so no advert offers to win it twice.
        player.WaitUntilGone(Loc.Text("LOC_VIDEO_FIRST_WIN_BUTTON"), 5);
        player.Picture("the card after the reset");
    }

    /// <summary>Sinks every enemy of a battle, and stays on its result page.</summary>
    private static void WinABattle(Player player)
    {
        player.Arrange(new(Seed: 5, Mode: GAME_MODE.GmTeamMultiFlag, HasCarriers: false));
        player.EnterBattle();
        var own = player.Room.Seats.First(seat => seat.AccountId == player.UserId).Ship;
        foreach (var enemy in player.Room.Ships.FindAll(other => other.Side != own.Side))
            ResultScenarios.Sink(player, enemy, own);
        player.WaitFor(Loc.Text("LOC_RESULT_PLAY_AGAIN"), 60);
        player.CloseLeagueScore();
    }

    private static TimeSpan UntilJustPastTheNextReset() =>
        TimeSpan.FromSeconds(FirstWinTimeManager.sInstance.LeftRefreshSeconds()!.Value + 60);

    private static bool OffersTheFirstWin(ShipData ship) =>
        SceneObject
            .FindAll<UIShipPackageShipButton>()
            .Any(card =>
                card.ShipData?.ShipId == ship.ShipId
                && card.SceneObject.ActiveInHierarchy
                && ((Text[])[card.BuffText, card.ButtSilverText, card.BuffLeagueScoreText]).Any(bonus =>
                    bonus.SceneObject.ActiveInHierarchy && bonus.Value.Contains(Loc.Text("LOC_FIRST_WIN"))
                )
            );
}
