/*
 * Plays a training room from its opening to the battle it starts, in one scenario whose steps
 * build on each other. A captain picked on the server is invited first, then seats, chat, battle
 * time and ship tiers are set. Changes to the room are waited for in the client's team data or in
 * a text on the panel, so that later clicks meet the new state. The battle read from the server at
 * the end must carry the chosen time and the sides that the seats gave.
 */
using Tidewake.Server.Battles;
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class RoomScenarios
{
    [Scenario]
    public static void A_room_is_opened_furnished_and_sailed_with_a_captain_in_the_other_half(Player player)
    {
        player.SignIn(Account.Veteran);
        var buttons = player.WaitFor<UIQuickMatchButtons>();
        player.Wait(1);
        player.Click(buttons.ModeButton);
        player.WaitFor<UIJoinBattleBox>();
        player.Click("Training room");
        var room = player.WaitFor<CustomRoomPanel>();
        player.WaitFor("Ⅰ-Ⅹ");
        player.Picture("opened");

        // The friends' list is the invite board's source; here a captain of the harbour is asked directly.
        var captain = player.Server.Call(() =>
        {
            var captains = player.Server.Feature<Captains>();
            // An online captain is passed over while his id plus the running minute divides by
            // six: id 10 at second 120 gives 12 and is skipped, a minute later 13 and is taken.
            // First throws if nobody is left.
            return captains.All.First(each =>
                captains.IsOnline(each) && (each.Id + player.Server.UtcSeconds / 60) % 6 != 0
            );
        });
        var teams = PlayerDataManager.sInstance.TeamDataMangaer;
        teams.SendInviteForTeam(captain.User);
        player.WaitUntil(
            () => teams.MyTeam is { Member: [{ Ready: true, Index: 2 }] },
            10,
            "the captain, ready in seat 2"
        );
        player.WaitFor(captain.Name);

        // The captain takes the other half when asked.
        player.Click(room.Seats[1]);
        player.Picture("seat-menu");
        player.Click("Swap");
        player.Click(Loc.Text("LOC_OK"));
        // Both halves of the swap are checked in one pattern: the leader goes from seat 1 to 2 and
        // the captain from 2 to 1.
        player.WaitUntil(() => teams.MyTeam is { Leader.Index: 2, Member: [{ Index: 1 }] }, 10, "the swap");
        // The panel's list counts from zero and the team data from one, so Seats[9] becomes Index
        // 10 here, and Seats[3] becomes closed seat 4 below.
        player.Click(room.Seats[9]);
        player.Click("Move here");
        player.WaitUntil(() => teams.MyTeam is { Leader.Index: 10 }, 10, "the move");
        player.Click(room.Seats[3]);
        player.Click("Close seat");
        player.WaitUntil(() => teams.MyTeam?.Sets.Closedindex.Contains(4u) == true, 10, "the closed seat");
        player.Picture("seated");

        // The room's own chat strip, under the seats, shows the room's lines as they come.
        var chat = PlayerDataManager.sInstance.ChatDataManger;
        foreach (var line in new[] { "Ready when you are.", "Fortress map, seven minutes.", "Good luck!" })
            chat.SendLocalChatMessage(
                chat_msg.Types.CHANNEL.Team,
                new ChatMessage.ChatContet { Content = line },
                null,
                captain.Name
            );
        // The last line sent is awaited, so that the earlier one is looked for only when all three
        // have had their turn.
        player.WaitFor("Good luck!", 5);
        Assert.True(player.Sees("Ready when you are."), "The room's strip shows its earlier lines too.");
        player.Picture("room chat");

        player.Click(room.Seats[0]);
        player.Click("Captain's card");
        var card = player.WaitFor<ShowPlayerInfoBox>();
        player.WaitUntil(() => card.RootPanel.ActiveSelf, 10, "the captain's card");
        // The title's line says what it shows, as the fleet's does, also when it shows none.
        var titleLine = card.PlayerTitleText.Transform.Parent!.SceneObject.GetComponentsInChildren<Text>();
        // Compares the whole list in order, the label first and then the value, so a missing,
        // extra or empty label fails even when the captain has no title.
        Assert.Equal([Loc.Text("LOC_PLAYER_TITLE"), card.PlayerTitleText.Value], titleLine.Select(text => text.Value));
        player.Picture("card");
        card.CloseBoard();

        player.Click("Map");
        player.WaitFor<RoomMapEditPanel>();
        player.Click(room.RoomMapEditPanel.ModeBtnList[2]);
        player.Click(room.RoomMapEditPanel.LimitTimeToggles[0]);
        // Every map tells the battle time just ticked.
        var fiveMinutes = Loc.Format(
            "LOC_TRAINIGN_COMBAT_TIME",
            Util.ConvertSceondsToMinString(
                SystemConfigDataManager.sInstance.GetSystemConfigData(3, 302)!.Value,
                false,
                true
            )
        );
        // The expected text comes from the settings entry 302, the same number that the team's
        // SubId must reach once the choice is confirmed.
        Assert.All(room.RoomMapEditPanel.MapScrollViewTrans.SceneObject.GetComponentsInChildren<MiniMapPanel>(), map =>
            Assert.Equal(fiveMinutes, map.CombatTimeText!.Value)
        );
        player.Picture("map-editor");
        player.Click("Confirm");
        player.WaitUntil(() => teams.MyTeam?.Sets.SubId == 302, 10, "the five minutes");

        player.Click("Ship rules");
        player.WaitFor<RoomShipEditPanel>();
        // The buttons start at tier Ⅰ, so children 0 and 3 switch off Ⅰ and Ⅳ, and the range Ⅰ-Ⅹ
        // falls apart into the Ⅱ-Ⅲ, Ⅴ-Ⅹ awaited below.
        player.Click(room.RoomShipEditPanel.ShipLevelList.GetChild(0).GetComponent<ShipLevelSelectButton>()!);
        player.Click(room.RoomShipEditPanel.ShipLevelList.GetChild(3).GetComponent<ShipLevelSelectButton>()!);
        player.Picture("ship-rules");
        player.Click(room.RoomShipEditPanel.CloseBtn);
        player.WaitFor("Ⅱ-Ⅲ, Ⅴ-Ⅹ");
        player.Picture("furnished");

        player.Click(room.GameMatchBtn);
        player.WaitForBattle();
        var battle = player.Server.Call(() => player.Server.Feature<BattleRooms>().Battles[^1]);
        // The limit is held in seconds: five minutes are 300.
        Assert.Equal(300, battle.TimeLimit);
        // This is the battle's own list of seats, not the panel's: the player is its entry 0
        // although he sat in the room's seat 10.
        var own = battle.Seats[0].Ship;
        Assert.Contains(battle.Ships, ship => ship.Entrant.Name == captain.Name && ship.Side != own.Side);
        player.Wait(3);
        player.Picture("at sea");
    }
}
