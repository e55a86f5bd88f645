/*
 * Checks who hears a chat line sent in battle and what is left of its content on arrival. Each
 * test launches three players, so that the sender has an enemy in the second seat and a mate in
 * the third, then sends a line and reads what the others receive. Honest lines must arrive whole
 * but for their time, while foreign markup, unknown keys, floods and overlong text are cut down or
 * dropped. HostileClient builds the forged lines and reads the keys and text of those heard.
 */
using Google.Protobuf;

namespace Tidewake.Server.Tests;

public class BattleChatTests : BattleTest
{
    /// <summary>
    /// A ready-made call: the phrase's key with a number after the bar, and the key of its voice.
    /// </summary>
    private const string Call = "{\"preChatInBattle\":\"LOC_PRE_CHAT_OK|1\",\"voiceUrl\":\"LOC_PRE_CHAT_OK_1\"}";

    /// <summary>
    /// This markup belongs to a mark, so the server has to let it through although it strips other
    /// tags.
    /// </summary>
    private const string MarkOfEnemy = "<color=#23FFC0><quad class=\"battle_mark_1\"></color>Enemy";

    /// <summary>What the game's own calls put in a line, channel by channel.</summary>
    private static string HonestContent(chat_msg.Types.CHANNEL channel) =>
        channel switch
        {
            chat_msg.Types.CHANNEL.Mark => new System.Text.Json.Nodes.JsonObject
            {
                ["content"] = MarkOfEnemy,
            }.ToJsonString(),
            chat_msg.Types.CHANNEL.Scene => "{\"keepContent\":true,\"content\":\"Speaker has singled out Enemy\"}",
            chat_msg.Types.CHANNEL.LeaveRoom => "{\"time\":\"5\"}",
            _ => Call,
        };

    /// <summary>
    /// Side and Mark reach the mate alone, Scene and LeaveRoom reach the enemy too, and World and
    /// Private are not passed on in the room.
    /// </summary>
    [Theory]
    [InlineData(chat_msg.Types.CHANNEL.Side, true, false)]
    [InlineData(chat_msg.Types.CHANNEL.Mark, true, false)]
    [InlineData(chat_msg.Types.CHANNEL.Scene, true, true)]
    [InlineData(chat_msg.Types.CHANNEL.LeaveRoom, true, true)]
    [InlineData(chat_msg.Types.CHANNEL.World, false, false)]
    [InlineData(chat_msg.Types.CHANNEL.Private, false, false)]
    public void A_call_goes_to_those_its_channel_names_under_the_senders_own_name(
        chat_msg.Types.CHANNEL channel,
        bool mateHears,
        bool enemyHears
    )
    {
        var (first, firstAccount) = NewPlayer("Speaker");
        var (second, third) = (NewPlayer("Enemy").Client, NewPlayer("Mate").Client);
        Launch(first, second, third);
        // The order of launching decides the sides: first and third are mates, second is the
        // enemy. The expectations below rest on it.
        Assert.Equal([1, 2, 1], Room.Seats.Select(seat => seat.Ship.Side));
        var content = HonestContent(channel);

        // The line names a recipient, 4242, which must not survive: DstUser is checked to be null
        // on arrival.
        var answers = first.Ask(HostileClient.Line(channel, content, to: 4242));

        var heard = third.Receive().OfType<chat_msg>().ToList();
        if (!mateHears)
        {
            // The harbour's channels are not the room's: its rules answer them (here a refusal), and no mate hears.
            Assert.Empty(heard);
            Assert.DoesNotContain(answers, answer => answer is chat_msg);
            Assert.DoesNotContain(answers, answer => answer is client_chat_msg_rsp { State: 0 });
        }
        else
        {
            var line = Assert.Single(heard);
            Assert.Equal((firstAccount.Id, "Speaker", 0u), (line.SrcUser.UserId, line.SrcRoleName, line.SrcSysMsgId));
            Assert.Null(line.DstUser);
            // The time is left out on both sides, since the relayed line may carry another than
            // the sender's. For LeaveRoom, whose one key is the time, this compares two empty
            // strings.
            Assert.Equal(WithoutTime(content), WithoutTime(line.Content.ToStringUtf8()));
            Assert.Contains(answers, answer => answer is chat_msg echo && echo.Channel == channel);
            Assert.Contains(answers, answer => answer is client_chat_msg_rsp { State: 0 });
        }
        Assert.Equal(enemyHears, second.Receive().OfType<chat_msg>().Any());
    }

    [Theory]
    [InlineData(chat_msg.Types.CHANNEL.Side, new[] { "content", "time" })]
    [InlineData(chat_msg.Types.CHANNEL.Scene, new[] { "content", "time" })]
    [InlineData(chat_msg.Types.CHANNEL.LeaveRoom, new[] { "time" })]
    public void Markup_and_text_keys_in_a_battle_line_reach_the_others_as_the_text_alone(
        chat_msg.Types.CHANNEL channel,
        string[] keys
    )
    {
        var (first, second) = (NewPlayer("Speaker").Client, NewPlayer("Enemy").Client);
        var third = NewPlayer("Mate").Client;
        Launch(first, second, third);

        first.Writes(channel, HostileClient.Claiming(HostileClient.Markup));

        var (heardKeys, text) = HostileClient.Read(Assert.Single(third.Receive().OfType<chat_msg>()));
        Assert.Equal(keys, heardKeys);
        // LeaveRoom keeps no content key, so there is no text to read; the other channels keep the
        // words without their tags.
        Assert.Equal(channel == chat_msg.Types.CHANNEL.LeaveRoom ? null : HostileClient.MarkupAsText, text);
    }

    [Fact]
    public void A_mark_says_only_what_a_mark_says_and_a_flood_reaches_the_side_once()
    {
        var (first, second) = (NewPlayer("Speaker").Client, NewPlayer("Enemy").Client);
        var third = NewPlayer("Mate").Client;
        Launch(first, second, third);

        // Markup that is no mark drops the whole line: of the two marks sent, the second alone is
        // heard.
        first.Writes(chat_msg.Types.CHANNEL.Mark, HostileClient.Claiming(HostileClient.Markup));
        // Here the size tag is cut out and the rest kept, so the mate reads the mark followed by
        // an exclamation mark.
        first.Writes(chat_msg.Types.CHANNEL.Mark, HostileClient.Claiming(MarkOfEnemy + "<size=500>!"));
        // Three different phrases at one moment count as a flood, and one of them gets through.
        foreach (var phrase in new[] { "LOC_PRE_CHAT_OK|1", "LOC_PRE_CHAT_NO|1", "LOC_PRE_CHAT_OK|2" })
            first.Writes(chat_msg.Types.CHANNEL.Side, $"{{\"preChatInBattle\":\"{phrase}\"}}");

        var heard = third.Receive().OfType<chat_msg>().Select(HostileClient.Read).ToList();
        Assert.Equal(
            [(["content", "time"], MarkOfEnemy + "!"), (["preChatInBattle", "time"], null)],
            heard.Select(line => (line.Keys, line.Text))
        );
        // After four seconds the sender may call again. The voiceUrl of the next line is no key of
        // a voice, and is missing from what the mate hears.
        RunFor(TimeSpan.FromSeconds(4));
        first.Writes(chat_msg.Types.CHANNEL.Side, "{\"preChatInBattle\":\"LOC_PRE_CHAT_ATTACK|1\",\"voiceUrl\":\"x\"}");
        Assert.Equal(
            ["preChatInBattle", "time"],
            HostileClient.Read(Assert.Single(third.Receive().OfType<chat_msg>())).Keys
        );
    }

    /// <summary>
    /// Makes two contents comparable: the time is removed and the pairs are sorted by key, so that
    /// neither the time nor the order of keys can make them differ.
    /// </summary>
    private static string WithoutTime(string content)
    {
        var json = System.Text.Json.Nodes.JsonNode.Parse(content)!.AsObject();
        json.Remove("time");
        return string.Join(",", json.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}={pair.Value}"));
    }

    [Fact]
    public void An_overlong_call_reaches_nobody()
    {
        var (first, second) = (NewPlayer().Client, NewPlayer().Client);
        var third = NewPlayer().Client;
        Launch(first, second, third);
        var text = "{\"content\":\"" + new string('x', 2000) + "\"}";

        var answers = first.Ask(
            new client_chat_msg
            {
                Cm = new() { Channel = chat_msg.Types.CHANNEL.Side, Content = ByteString.CopyFromUtf8(text) },
            }
        );

        // The sender gets neither an echo nor a refusal: an overlong line is dropped without a
        // word.
        Assert.Empty(answers.Where(answer => answer is chat_msg or client_chat_msg_rsp));
        Assert.Empty(third.Receive().OfType<chat_msg>());
    }
}
