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
        player.Type("ChatContentField", "Again");
        player.Click("SendBtn");
        player.WaitFor(Loc.Text("LOC_CHAT_BUSY"), 3);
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
        Assert.EndsWith("<e3>", chat.ChatContentField.Value);

        var captain = player.Server.Call(() =>
            player.Server.Feature<Captains>().All.First(player.Server.Feature<Captains>().IsOnline)
        );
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

        var answer = chat.ChatList.VisibleItems.First(item => item.Chat?.FromUser?.UserId == captain.Id);
        player.Click(answer.PlayerPlayerIcon);
        var card = player.WaitFor<ShowPlayerInfoBox>();
        player.Picture("captain's card");
        Assert.Contains(card.GetComponentsInChildren<Text>(), text => text.Value.EndsWith(captain.Name));
        player.Click("Close");
        player.WaitUntil(() => !card.SceneObject.ActiveInHierarchy, 5, "the card closed");

        player.Click("WorldToggle");
        player.JumpClock(TimeSpan.FromMinutes(3));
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
}
