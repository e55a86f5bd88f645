/*
 * Compares the bytes of messages with hex written out beforehand, and checks that an unknown field
 * survives a trip through the parser. Bodies feeds one test with a description, a message and its
 * hex; the description serves only the failure text.
 */
using Client;
using Google.Protobuf;

namespace Tidewake.Protocol.Tests;

/// <summary>Bodies exactly as a peer reads them: set fields go out even at 0, in the order of their numbers.</summary>
public class WireFormTests
{
    /// <summary>
    /// A tag is the field number times 8 plus the wire type, written low seven bits first. 1000 * 8
    /// + 2 is 8002, written C2 3E; 17 * 8 + 5 is 141, written 8D 01; 101 * 8 is 808, written A8 06.
    /// </summary>
    public static readonly TheoryData<string, IMessage, string> Bodies = new()
    {
        {
            "a coupon draw keeps its choice 0",
            new lucky_roulette_req { Choice = 0 },
            "0800"
        },
        {
            "a claim by row sends an empty code",
            new growth_reward_req { Id = 5, CardCode = "" },
            "08051200"
        },
        {
            "a gift code is field 2 alone",
            new growth_reward_req { CardCode = "GIFT5" },
            "12054749465435"
        },
        { "a reset is empty", new reset_roulette_req(), "" },
        { "a task state request is empty", new accept_task_req(), "" },
        { "a challenge box claim is empty", new task_get_box_reward_req(), "" },
        { "a login state request is empty", new login_reward_state_req(), "" },
        {
            "the server header is field 1000",
            new login_reward_state_req { SvrHead = new() },
            "C23E00"
        },
        {
            "claim all sends all five fields",
            new choice_get_war_box_req
            {
                Level = 0,
                Choice = 0,
                CollectAll = true,
                Index = 0,
                IsBox = 0,
            },
            "08001000180120002800"
        },
        {
            "a ranked record writes its id after fields 1 to 8",
            new query_rank_battle_info
            {
                Id = new(),
                WinAmount = 1,
                ShipInfo = new(),
            },
            "080152006200"
        },
        {
            "a win rate is a float of field 17",
            new role_smy_info { WinRate = 0.5f },
            "8D010000003F"
        },
        {
            "the configuration's version 101 follows its lists",
            new active_config_data { Version = 3, Notices = { new active_config_notice() } },
            "0A00A80603"
        },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public void A_body_is_written_as_the_schema_lays_it_out(string what, IMessage message, string hex)
    {
        var written = Convert.ToHexString(message.ToByteArray());
        Assert.True(hex == written, $"{what}: {written}");
    }

    [Fact]
    public void A_field_unknown_to_the_schema_is_kept_and_written_after_the_known_ones()
    {
        // 08 01 is a field 1 that this message does not know, and 12 00 an empty Info in field 2;
        // written again, the second comes first.
        var answer = war_order_info_rsp.Parser.ParseFrom(Convert.FromHexString("08011200"));
        Assert.NotNull(answer.Info);
        Assert.Equal("12000801", Convert.ToHexString(answer.ToByteArray()));
    }
}
