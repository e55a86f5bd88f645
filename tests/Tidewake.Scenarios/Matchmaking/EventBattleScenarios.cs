/*
 * Plays event battles to their decisive moments by striking ships directly in the server's room.
 * One scenario sinks the five waves of a defence and follows its score from the result panel back
 * to the lobby. The other two sink the captain's own ship in a respawn battle, through
 * SinkOwnShipInRespawnBattle, and check what the screen says until the ship returns. The pages are
 * reached with the helpers of EventLobbyScenarios and EventTeamScenarios.
 */
using System.Globalization;
using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

public static class EventBattleScenarios
{
    [Scenario(IsLengthy = true)]
    public static void A_defend_team_holds_its_waves_and_the_page_then_holds_the_added_score(Player player)
    {
        var lobby = EventLobbyScenarios.OpenDefendLobby(player);
        player.Click("Create team");
        var page = player.WaitFor<UITeamPage>();
        var teams = PlayerDataManager.sInstance.TeamDataMangaer;
        // The team can sail once its leader is ready, which the page brings about without a click.
        player.WaitUntil(() => teams.SelfInfo?.Ready == true, 10, "the leader, readied by the page");
        EventTeamScenarios.SailWithRecruitedCaptains(player, page);

        var hud = player.WaitFor<UIPveInfo>();
        player.WaitUntil(() => hud.CurrentPhase.Value == Loc.Format("LOC_PVE_WAVE", 1, 5), 10, "the first wave");
        player.Picture("the first wave");
        var room = player.Room;
        // The first seat's ship is named as the source of the strikes and sinkings below.
        var own = room.Seats[0].Ship;
        for (var wave = 1; wave <= 5; wave++)
        {
            // A wave counts as come once side 2 has a ship afloat. As the pass before sank those
            // that were afloat, this waits for the next wave.
            player.WaitUntil(() => room.Ships.Exists(ship => ship.Side == 2 && ship.IsAfloat), 30, $"wave {wave}");
            player.Server.Call(() =>
            {
                foreach (var enemy in room.Ships.Where(ship => ship.Side == 2 && ship.IsAfloat))
                {
                    // The strike takes all the life that is left, and the sinking follows in the
                    // same call on the server, so the battle can't go on between the two.
                    room.Strike(enemy, (uint)enemy.Life, own);
                    room.Sink(enemy, own);
                }
            });
            if (wave == 2)
            {
                player.Picture("the second wave held, supplies on the way", 1);
                // A burst of honours, two lines each in some languages, keeps above the helm's hint.
                var feed = (RectTransform)SceneObject.FindFirst<VoiceButton>()!.ChatItemParent;
                Assert.True(feed.Rect.Height <= VoiceButton.RowsRoom, $"The feed is {feed.Rect.Height} high.");
            }
        }

        var result = player.WaitFor<PveCoopBattleResultPanel>(60);
        player.WaitUntil(() => result.Result != null, 10, "the result");
        // Kept as a number, because the panel writes it with grouped digits and the lobby, later,
        // without them.
        var score = result.Result!.Score;
        Assert.True(score > 0);
        player.Picture("the result", 1.5f);
        player.Click("Score details");
        player.WaitUntil(() => result.ScoreDetailBox.ActiveInHierarchy, 5, "the score's parts");
        // The total groups its digits as the damage beside it does, on the panel and in its parts.
        Assert.Equal(Util.ToThousand(score), result.ResultScoreText.Value);
        Assert.Equal(Util.ToThousand(score), result.DetailResultScoreText.Value);
        player.Picture("the score's parts");
        // The first Escape closes the score's parts and the second leaves the result. Without the
        // wait between them, both could reach the same box.
        player.Press(Key.Escape);
        player.WaitUntil(() => !result.ScoreDetailBox.ActiveInHierarchy, 5, "the score's parts to close");
        player.Press(Key.Escape);
        player.WaitForHarbour();

        // The battle leads back to the team's page, and leaving the team to the harbour.
        player.WaitFor<UITeamPage>(30);
        player.Click<UITopBar>(bar => bar.ReturnButton);
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => !teams.IsInTeam, 10, "the team, left");
        // The lobby opened at the start was left for the battle, so a new page is opened and must
        // show the score just earned.
        lobby = EventLobbyScenarios.OpenEventPage<UIDefendToTheDeathBattlePage>(player, modes => modes.DefendObj);
        player.WaitUntil(() => lobby.RewardScore.Value == score.ToString(CultureInfo.InvariantCulture), 5, "the score");
        player.Picture("the score on the page");
    }

    // A respawn battle is drawn among three variants, and only the two of capture points count down on the dead
    // screen: each scenario settles its variant.
    [Scenario]
    public static void A_sunk_ship_of_a_respawn_battle_comes_back_after_the_wait(Player player)
    {
        // This variant counts down on the dead screen, which the plain one does not.
        var own = SinkOwnShipInRespawnBattle(player, GAME_MODE.GmRebornMultiFlag);
        player.WaitFor("Back in action in", 10);
        player.Wait(2);
        player.Picture("sunk, waiting to come back");

        player.WaitUntil(() => own.IsAfloat, 15, "the return");
        player.Wait(1.5f);
        // The ship comes back whole, not with the life it had when it was struck.
        Assert.Equal(own.MaxLife, own.Life);
        player.WaitUntilGone("Back in action in", 5);
        player.Picture("back at sea");
    }

    /// <summary>
    /// The plain variant has no countdown to wait for, so the hint about following team-mates marks
    /// the dead screen, and the countdown's words must be absent.
    /// </summary>
    [Scenario]
    public static void A_sunk_ship_of_a_plain_respawn_battle_follows_its_team_mates_until_it_comes_back(Player player)
    {
        var own = SinkOwnShipInRespawnBattle(player, GAME_MODE.GmReborn);
        player.WaitFor("Use the arrows below to follow your team-mates", 10);
        Assert.False(player.Sees("Back in action in"));
        player.Picture("sunk, following the team");

        player.WaitUntil(() => own.IsAfloat, 15, "the return");
        player.WaitUntilGone("Use the arrows below to follow your team-mates", 5);
        Assert.Equal(own.MaxLife, own.Life);
    }

    /// <summary>
    /// Brings a veteran into a respawn battle of the given variant and sinks his ship on the
    /// server. The ship is returned so that the caller can watch for its return.
    /// </summary>
    private static Warship SinkOwnShipInRespawnBattle(Player player, GAME_MODE variant)
    {
        player.SignIn(Account.Veteran);
        // The variant has to be arranged before the battle is entered, because entering asks for
        // the common respawn mode alone. The assertion on the room's mode proves that the
        // arrangement took effect.
        player.Arrange(new(Seed: 3, Mode: variant));
        player.EnterBattle(12006, GAME_MODE.GmReborn);
        var room = player.Room;
        Assert.Equal(variant, room.Mode);
        var own = room.Seats[0].Ship;
        // A ship of the other side is named as the one that strikes and sinks.
        var enemy = room.Ships.First(ship => ship.Side != own.Side);
        player.Server.Call(() =>
        {
            room.Strike(own, (uint)own.Life, enemy);
            room.Sink(own, enemy);
        });
        return own;
    }
}
