using Google.Protobuf;

namespace Tidewake.Server.Tests;

public class BattleChatTests : BattleTest
{
    private const string Call = "{\"preChatInBattle\":\"LOC_PRE_CHAT_OK|1\",\"voiceUrl\":\"LOC_PRE_CHAT_OK_1\"}";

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
        Assert.Equal([1, 2, 1], Room.Seats.Select(seat => seat.Ship.Side));
        var forged = new chat_msg
        {
            Channel = channel,
            Content = ByteString.CopyFromUtf8(Call),
            SrcUser = new() { UserId = 4242 },
            SrcRoleName = "Admiral",
            SrcSysMsgId = 7,
            DstUser = new() { UserId = 4242 },
        };

        var answers = first.Ask(new client_chat_msg { Cm = forged });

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
            Assert.Equal(
                (firstAccount.Id, "Speaker", 0u, Call),
                (line.SrcUser.UserId, line.SrcRoleName, line.SrcSysMsgId, line.Content.ToStringUtf8())
            );
            Assert.Null(line.DstUser);
            Assert.Contains(answers, answer => answer is chat_msg echo && echo.Channel == channel);
            Assert.Contains(answers, answer => answer is client_chat_msg_rsp { State: 0 });
        }
        Assert.Equal(enemyHears, second.Receive().OfType<chat_msg>().Any());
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

        Assert.Empty(answers.Where(answer => answer is chat_msg or client_chat_msg_rsp));
        Assert.Empty(third.Receive().OfType<chat_msg>());
    }
}
