/*
 * Checks that a private line sent from the server lights the chat strip's red point, and that
 * clearing the channel's new-message flag puts it out.
 */
using Google.Protobuf;

namespace Tidewake.Scenarios;

public static class ChatStripScenarios
{
    [Scenario]
    public static void A_private_line_lights_the_chat_strips_red_point(Player player)
    {
        player.SignIn();
        var hint = player.WaitFor<UIChatHint>();
        Assert.False(hint.IsRedVisible);

        var id = player.UserId;
        // The sender's id differs from the player's own, so the line counts as another's.
        var line = new chat_msg
        {
            Channel = chat_msg.Types.CHANNEL.Private,
            SrcUser = new() { UserId = id + 1000 },
            SrcRoleName = "Harbour Mate",
            DstUser = new() { UserId = id },
            Content = ByteString.CopyFromUtf8("{\"content\":\"Fair winds!\"}"),
        };
        player.Server.Call(() => player.Server.SessionOf(id)!.Send(line));
        player.WaitUntil(() => hint.IsRedVisible, 5, "the chat strip's red point");
        player.Picture("chat strip lit", 1);

        PlayerDataManager.sInstance.ChatDataManger.ClearChannelNewMessageFlag(chat_msg.Types.CHANNEL.Private);
        // Read with no wait: the point must be out as soon as the clearing call returns.
        Assert.False(hint.IsRedVisible);
    }
}
