using System.Text.Json.Nodes;
using static Client.chat_msg.Types;

namespace Tidewake.Server.Tests;

/// <summary>
/// What a client that keeps no rule may send: any message with any field, in any order, as often as it likes. Its
/// chat lines forge a sender, a system message and a text key, and draw whatever the game's labels can draw.
/// </summary>
public static class HostileClient
{
    /// <summary>
    /// Every tag that a label draws: a huge size, a colour that passes for the system's, a picture, a link to a team
    /// of the writer's choosing, a server-text marker, and a tag that taking one out would make; then an emoji.
    /// </summary>
    public const string Markup =
        "<size=500><color=#FF0000>[System]</color></size> <quad class=\"gold\"><a name=0,0,77,1 class=team_link>"
        + "free gold</a> <LOC=3> <<b>b>bold</b> <e5>";

    /// <summary><see cref="Markup"/> as another player must see it.</summary>
    public const string MarkupAsText = "[System] free gold  bold <e5>";

    /// <summary>The content of a line that says <paramref name="text"/> and claims all that a line can claim.</summary>
    public static string Claiming(string text) =>
        new JsonObject
        {
            ["content"] = text,
            ["locContent"] = "LOC_SVRCODE_2000",
            ["keepContent"] = true,
            ["preChatInBattle"] = "LOC_SHOP_TITLE|0",
            ["seizeIndex"] = "0",
            ["time"] = "1",
        }.ToJsonString();

    /// <summary>A line of any channel whose record names another sender and a system message.</summary>
    public static client_chat_msg Line(CHANNEL channel, string content, uint to = 0) =>
        new()
        {
            Cm = new chat_msg
            {
                Channel = channel,
                Content = ByteString.CopyFromUtf8(content),
                SrcUser = new() { UserId = 7 },
                SrcRoleName = "Admiral",
                SrcSysMsgId = 3,
                SrcAvatar = 99,
                AliasId = 1,
                DstUser = to == 0 ? null : new() { UserId = to, SvrId = Roles.DefaultServerId },
            },
        };

    /// <summary>Writes one line and gives all that came back.</summary>
    public static List<IMessage> Writes(this TestClient client, CHANNEL channel, string content, uint to = 0) =>
        client.Ask(Line(channel, content, to));

    /// <summary>The keys and the text of a line as its hearers read it.</summary>
    public static (string[] Keys, string? Text) Read(chat_msg line)
    {
        var content = JsonNode.Parse(line.Content.ToStringUtf8())!.AsObject();
        return ([.. content.Select(pair => pair.Key).Order()], content["content"]?.GetValue<string>());
    }
}
