/*
 * Follows the rewarded videos from a won battle back to the harbour in one session, where each
 * stage needs the state left by the one before. The battle's bonus video is first closed early,
 * which pays nothing, and then watched to its end, which pays half the battle's silver and honour.
 * The result card is then shared, and in the harbour one video pays gold and starts a cool-down
 * while another gives the ship its first win again. Balances are read from the client's data, the
 * count of shares on the server.
 */
using Tidewake.Server.Activities;
using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

public static class RewardedVideoScenarios
{
    /// <summary>
    /// Looked up anew at each use, so a balance read after a claim comes from the data current at
    /// that time.
    /// </summary>
    private static PlayerData Data => PlayerDataManager.sInstance.CurrentPlayerData;
    private static bool IsSilent => AudioManager.sInstance.IsEverythingMuted;
    private static string ScreenShots => Path.Combine(Application.DataPath, "ScreenShot");

    [Scenario]
    public static void Videos_pay_a_share_of_the_battle_whose_card_is_shared_then_gold_and_the_first_win_again_in_the_harbour(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        player.Arrange(new(Seed: 5, Mode: GAME_MODE.GmTeamBase, HasCarriers: false));
        player.EnterBattle();
        player.WaitUntil(() => InGameHudManager.sInstance.IsBattleStarted, 10, "the HUD");
        player.Wait(4);
        var own = player.Room.Seats[0].Ship;
        // ToList settles who the enemies are before the first one sinks, so the loop does not hang
        // on the room's ships while they go down.
        foreach (var enemy in player.Room.Ships.Where(ship => ship.Side != own.Side).ToList())
            ResultScenarios.Sink(player, enemy, own);
        player.WaitFor("Bonus", 60);
        player.WaitFor("Rating change");
        player.Click(Loc.Text("LOC_OK"));
        player.Picture("result page with its video");

        player.Click("Bonus");
        player.WaitFor(Loc.Format("LOC_VIDEO_TIMES_LEFT", 3, 3));
        player.Picture("watch panel");
        player.Click(Loc.Text("LOC_VIDEO_WATCH"));
        player.WaitFor("Sponsored by the Harbour Gazette");
        Assert.True(IsSilent);
        player.Picture("video");
        // Noted before the early close, and used again after the full video: both checks measure
        // from this one balance.
        var (silver, honour) = (Data.SliverNum, Data.Honor);
        player.Click("CloseVideoButton");
        player.WaitUntilGone("Sponsored by the Harbour Gazette");
        player.WaitUntil(() => !IsSilent, 2, "the sound");
        // A reward paid by mistake would need a moment to arrive, and a check made at once could
        // miss it.
        player.Wait(0.5f);
        Assert.Equal((silver, honour), (Data.SliverNum, Data.Honor));
        Assert.False(UIGetRewardBox.sInstance.IsOpen);

        player.Click("Bonus");
        // The count still stands at three of three, so the video closed early has not used up a
        // turn.
        player.WaitFor(Loc.Format("LOC_VIDEO_TIMES_LEFT", 3, 3));
        player.Click(Loc.Text("LOC_VIDEO_WATCH"));
        player.Wait(RewardedVideos.Length + 0.5f);
        player.WaitFor("Reward earned: close the video to collect it");
        player.Picture("video watched");
        player.Click("CloseVideoButton");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 5, "the reward box");
        player.Picture("battle bonus", 1.5f);
        var reward = BattleDataManager.sInstance.PvpResult!.Reward!;
        // The cast drops the fraction: a silver reward of 1001 gives 500.5 and pays 500.
        Assert.Equal(silver + (int)(reward.GetRealMoney(MONEY_TYPE.Silver) * 50 / 100f), Data.SliverNum);
        Assert.Equal(honour + (int)(reward.GetRealMoney(MONEY_TYPE.Honor) * 50 / 100f), Data.Honor);
        Assert.False(IsSilent);
        Assert.False(player.Sees("Bonus"));
        player.Click(Loc.Text("LOC_OK"));

        player.Click("Share");
        var box = player.WaitFor<UIBattleResultShareBox>();
        // The result page is hidden while its card is up, and has to be back once both boxes are
        // closed.
        player.WaitUntil(() => !UIManager.sInstance.SceneObject.ActiveSelf, 2, "the page hidden");
        player.Picture("result card", 1);
        player.Click("Share");
        var share = player.WaitFor<UIShareBox>();
        player.Picture("share box", 1);
        // The folder may not exist before the first picture is saved, and GetFiles would throw on
        // a missing one, so that case counts as zero.
        var shots = Directory.Exists(ScreenShots) ? Directory.GetFiles(ScreenShots).Length : 0;
        player.Click("Send");
        // Neither local is ever reassigned, so this relies on the boxes' == treating a destroyed
        // object as null; a test with "is null" would not come true.
        player.WaitUntil(() => share == null && box == null, 5, "both boxes closed");
        Assert.True(UIManager.sInstance.SceneObject.ActiveSelf);
        Assert.Equal(shots + 1, Directory.GetFiles(ScreenShots, "*.png").Length);
        player.OnServer(account => Assert.Equal(1, player.Server.Feature<Shares>().BattleSharesToday(account)));

        player.Click(Loc.Text("LOC_RESULT_TO_PORT"));
        player.WaitForHarbour();
        player.WaitFor("Free gold");
        player.WaitFor("First win again");
        player.Picture("harbour offers");
        var gold = Data.Gold;
        player.Click("Free gold");
        // The gold video starts from the button itself, without the watch panel that the other two
        // open first. The extra half second carries the wait past the video's end.
        player.Wait(RewardedVideos.Length + 0.5f);
        player.Click("CloseVideoButton");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 5, "the reward box");
        Assert.Equal(gold + 30, Data.Gold);
        player.Click(Loc.Text("LOC_OK"));
        // The game's server clock adds the whole seconds since a heartbeat's reply to the reply's whole seconds, and
        // the countdown is redrawn once a second: it may read ten minutes for up to three seconds after the claim.
        var countdown = SceneObject.FindFirst<UIGoldenCoinAdsController>()!.RemainTime;
        // The space in front belongs to the label's text. Accepted are 10:00, 10:01 and 09:50 to
        // 09:59, so 09:49 would already fail.
        Assert.Matches(@"^ 00:(10:0[01]|09:5\d)$", countdown.Value);
        player.WaitUntil(() => countdown.Value.StartsWith(" 00:09:5"), 4, "the cool-down counting down");
        player.Picture("gold cooling down");
        // During the cool-down the button still answers, but with a message in place of a video.
        player.Click("Free gold");
        player.WaitFor("The next video is not ready yet.");

        player.Click("First win again");
        // This offer has an allowance of its own, two videos against the battle bonus's three.
        player.WaitFor(Loc.Format("LOC_VIDEO_TIMES_LEFT", 2, 2));
        player.Click(Loc.Text("LOC_VIDEO_WATCH"));
        player.Wait(RewardedVideos.Length + 0.5f);
        player.Click("CloseVideoButton");
        player.WaitFor("is ready again");
        player.Picture("first win again");
        player.Click(Loc.Text("LOC_OK"));
        Assert.False(player.Sees("First win again"));
        // The offer's going is not enough: the active ship's own flag must be clear too.
        Assert.False(PlayerDataManager.sInstance.ShipPackage.CurrentActive!.IsShipFirstWinGet);
    }
}
