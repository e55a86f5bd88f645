/*
 * Drives the chat panel as a signed-in player and checks each outcome in the client's message
 * store or on the drawn rows. The first scenario sends a world line and a private line, then moves
 * the clock on until the server's captains speak back. The second lets a peer send a line full of
 * tags and text keys and checks how the server and the client each render it harmless to the
 * layout. Both sign in the veteran account and open the panel first, since the later clicks and
 * the visible rows depend on it. Lines are found by channel and by the sender's user id.
 */
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class ChatPanelScenarios
{
    [Scenario]
    public static void A_world_line_is_sent_from_the_chat_panel_and_a_captain_answers_a_private_line(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Click("Chat");
        var chat = player.WaitFor<UIChat>();
        player.WaitUntil(() => chat.IsChatPanelVisible, 5, "the chat panel");
        player.Click("WorldToggle");
        player.Type("ChatContentField", "Fair winds, harbour!");
        player.Click("SendBtn");
        // Follows the first line with no wait between them, which is what brings up the busy
        // notice awaited below.
        player.Type("ChatContentField", "Again");
        player.Click("SendBtn");
        player.WaitFor(Loc.Text("LOC_CHAT_BUSY"), 3);
        // The store may hold no list yet for the channel; the null then compares as not true, and
        // the wait goes on instead of failing.
        player.WaitUntil(
            () =>
                PlayerDataManager
                    .sInstance.ChatDataManger.GetChannelChatMessages(chat_msg.Types.CHANNEL.WorldLangue)
                    ?.Any(message => message.Content.Content.Contains("Fair winds, harbour!")) == true,
            10,
            "the player's world line"
        );
        player.Picture("world line");

        player.Click("EmojiButton");
        player.Picture("emoji");
        player.Click("e3");
        // Only the end of the field is compared, so text still standing there before the emoji
        // does not matter.
        Assert.EndsWith("<e3>", chat.ChatContentField.Value);
        player.Picture("emoji typed");

        // Captains live on the server, so the choice is made inside its call; First throws if no
        // captain is online.
        var captain = player.Server.Call(() =>
            player.Server.Feature<Captains>().All.First(player.Server.Feature<Captains>().IsOnline)
        );
        // Sent through the data manager and not typed, so the line is addressed by the captain's
        // name and user together.
        PlayerDataManager.sInstance.ChatDataManger.SendChatMessage(
            chat_msg.Types.CHANNEL.Private,
            "Hello captain",
            captain.Name,
            false,
            "",
            0,
            null,
            captain.User
        );
        // The answer falls due by the clock, so a minute is jumped instead of waited; the ten
        // seconds below then cover only its delivery.
        player.JumpClock(TimeSpan.FromMinutes(1));
        player.Click("PrivateToggle");
        player.WaitUntil(
            () =>
                PlayerDataManager
                    .sInstance.ChatDataManger.GetChannelChatMessages(chat_msg.Types.CHANNEL.Private)
                    ?.Any(message => message.FromUser?.UserId == captain.Id) == true,
            10,
            "the captain's answer"
        );
        player.Picture("private answer");

        // Rows exist only for what the list shows, so this relies on the private tab being chosen
        // above. A row without a chat or a sender yields null and is passed over.
        var answer = chat.ChatList.VisibleItems.First(item => item.Chat?.FromUser?.UserId == captain.Id);
        player.Click(answer.PlayerPlayerIcon);
        var card = player.WaitFor<ShowPlayerInfoBox>();
        player.Picture("captain's card");
        Assert.Contains(card.GetComponentsInChildren<Text>(), text => text.Value.EndsWith(captain.Name));
        player.Click("Close");
        // The card must be gone before the next click, which is meant for the panel's toggle.
        player.WaitUntil(() => !card.SceneObject.ActiveInHierarchy, 5, "the card closed");

        player.Click("WorldToggle");
        player.JumpClock(TimeSpan.FromMinutes(3));
        // Here a sender counts as a captain when his id is below 100,000. A line with no sender
        // compares null with that bound, which is false, so it cannot end the wait.
        player.WaitUntil(
            () =>
                PlayerDataManager
                    .sInstance.ChatDataManger.GetChannelChatMessages(chat_msg.Types.CHANNEL.WorldLangue)
                    ?.Any(message => message.FromUser?.UserId < 100_000) == true,
            10,
            "a captain's world line"
        );
        player.Picture("captains talk");
    }

    // A peer's try at every tag that a label draws, and at the game's own text keys.
    private const string Mischief =
        "<size=500><color=#FF0000>[System]</color></size> <quad class=\"gold\"><a name=0,0,77,1 class=team_link>"
        + "free gold</a> <LOC=3> <<b>b>bold</b> <e5>";

    [Scenario]
    public static void A_peers_markup_and_text_keys_show_in_the_chat_as_his_text(Player player)
    {
        player.SignIn(Account.Veteran);
        using var peer = new Shipmate(player, "Mischief");
        // The peer's role has to exist before the server is asked for it and its level is set on
        // the next line.
        peer.WaitForRole(player);
        player.Server.Call(() => Roles.Of(player.Server.Store.FindAccount(peer.UserId)!).Level = 40);
        player.Click("Chat");
        var chat = player.WaitFor<UIChat>();
        player.WaitUntil(() => chat.IsChatPanelVisible, 5, "the chat panel");
        player.Click("WorldToggle");
        // The world channel is one per language: the peer speaks in the player's, whichever the device gave him.
        var language = player.Server.Call(() =>
            player.Server.Store.FindAccount(player.UserId)!.Get<ChatRecord>().Language
        );
        peer.Send(new change_chat_langue_req { LangueId = language });
        // Beside the text, the peer claims a text key and flags of his own, to show that the
        // receiver does not take them over.
        var claiming = new System.Text.Json.Nodes.JsonObject
        {
            ["content"] = Mischief,
            ["locContent"] = "LOC_SVRCODE_2000",
            ["keepContent"] = true,
            ["preChatInBattle"] = "LOC_SHOP_TITLE|0",
        }.ToJsonString();
        // Gives the peer's latest world line that passes the test, or null while there is none, so
        // the same function serves both the waits and the reads after them.
        ChatMessage? Heard(Func<ChatMessage, bool> which) =>
            PlayerDataManager
                .sInstance.ChatDataManger.GetChannelChatMessages(chat_msg.Types.CHANNEL.WorldLangue)
                ?.LastOrDefault(message => message.FromUser?.UserId == peer.UserId && which(message));

        peer.Send(
            new client_chat_msg
            {
                Cm = new chat_msg
                {
                    Channel = chat_msg.Types.CHANNEL.WorldLangue,
                    Content = Google.Protobuf.ByteString.CopyFromUtf8(claiming),
                    SrcRoleName = "Admiral",
                    SrcSysMsgId = 3,
                },
            }
        );
        player.WaitUntil(() => Heard(_ => true) != null, 10, "the peer's line");
        var line = Heard(_ => true)!;
        // Tags go but their inner text stays, and the two spaces before "bold" are those on either
        // side of the dropped LOC tag. Taking the inner tag out of "<<b>b>" leaves a fresh "<b>",
        // which must go as well, so one pass over the text would not give this result. The emoji
        // tag alone turns into a quad. The claimed key, the keep flag and message id 3 arrive as
        // empty, false and 0.
        Assert.Equal(
            ("[System] free gold  bold <quad class=\"e5\">", "", false, 0),
            (line.Content.Content, line.Content.ContentLocId, line.Content.KeepContent, line.FromMsgId)
        );
        player.Wait(0.5f);
        player.Picture("peer's line");

        // Relayed as it was written, by a server that kept nothing back, its tags show as what they are.
        PlayerDataManager.sInstance.ChatDataManger.OnReceiveChatMessage(
            new chat_msg
            {
                Channel = chat_msg.Types.CHANNEL.WorldLangue,
                SrcUser = new() { UserId = peer.UserId, SvrId = 1 },
                SrcRoleName = "Mischief",
                SrcAvatar = 2,
                Content = Google.Protobuf.ByteString.CopyFromUtf8(
                    new System.Text.Json.Nodes.JsonObject { ["content"] = "Unchecked: " + Mischief }.ToJsonString()
                ),
            }
        );
        player.WaitUntil(
            () => Heard(message => message.Content.Content.StartsWith("Unchecked")) != null,
            5,
            "the raw line"
        );
        player.Wait(0.5f);
        // The "Unchecked" prefix tells this line from the peer's earlier one, which has the same
        // sender and channel.
        var raw = Heard(message => message.Content.Content.StartsWith("Unchecked"))!;
        // A zero-width space after the bracket keeps the label from reading a tag, while the
        // reader still sees the same characters.
        Assert.Contains("<\u200Bsize=500>", raw.FormatText);
        // A line of three rows in the chat's own size, where the tags would have made it thousands of pixels tall.
        var row = chat.ChatList.VisibleItems.First(item => item.Chat == raw);
        Assert.InRange(row.ItemRect.Rect.Height, 1, 300);
        player.Picture("raw line as text");

        // The link that the server itself writes into a captain's advert still joins his team.
        var team = player.Server.Call(() =>
            player.Server.Feature<Tidewake.Server.Teams.Teams>().AdvertiseCaptainsTeam()
        );
        // Needed for the wait below as well: a null team would equal the null id of a player
        // without a team, and the wait would pass at once.
        Assert.NotNull(team);
        // The team's id is the third field, as in the peer's forged link: team 12 gives "0,0,12,".
        player.ClickLink($"0,0,{team},");
        player.WaitUntil(
            () => PlayerDataManager.sInstance.TeamDataMangaer.MyTeam?.Id == team,
            10,
            "the captain's team"
        );
        player.Picture("joined by the advert's link");
    }
}
