/*
 * Checks that the frame codec turns messages into length-prefixed frames and back without loss,
 * and that a bad frame ends in a null result and one logged error. The codec made in the
 * constructor writes its errors into mErrors, so a test can look at both what was decoded and what
 * was logged. Schema supplies the sample messages, and the static id map ties full message names
 * to the ids that frames carry.
 */
using Client;
using Google.Protobuf;

namespace Tidewake.Protocol.Tests;

public class FrameCodecTests
{
    private readonly List<string> mErrors = [];
    private readonly ProtobufEncoderId mCodec;

    public FrameCodecTests() => mCodec = new(mErrors.Add);

    [Fact]
    public void Every_message_comes_back_equal_under_its_own_name()
    {
        // Records that are only stored, such as the test-reward record, have no frame id and are never framed.
        var ids = new RodazeRiroMsgId();
        foreach (var type in Schema.TopLevelMessages.Where(type => ids.GetIdByName($"Client.{type.Name}") != 0))
        {
            // Depth 0 gives a message with no field set, whose frame ends after the id; the
            // default depth fills the fields.
            foreach (var sent in new[] { Schema.Filled(type, depth: 0), Schema.Filled(type) })
            {
                var received = mCodec.Decode(mCodec.Encode(new Message(sent)));
                Assert.Equal($"Client.{type.Name}", received?.Name);
                Assert.Equal(sent, received?.Body);
            }
        }
    }

    [Fact]
    public void A_frame_is_a_big_endian_length_and_id_before_the_body()
    {
        // The length counts the id and the body but not itself: an empty auth_req gives 2, and
        // heart's two body bytes 20 07 give 4. An unknown name goes out under id 0.
        Assert.Equal("000000020002", Hex(new Message(new auth_req())));
        Assert.Equal("0000000400CD2007", Hex(new Message(new heart { SeqNum = 7 })));
        Assert.Equal("000000020000", Hex(new Message("Client.unheard_of", new heart())));

        // 297 data bytes with a one-byte tag and a two-byte length make a body of 300; with the id
        // that is 302, or 012E.
        var large = new aes_encrypted_res { Data = ByteString.CopyFrom(new byte[297]) };
        Assert.StartsWith("0000012E0339", Hex(new Message(large)));
    }

    [Fact]
    public void A_frame_written_in_place_is_the_frame_of_a_package()
    {
        foreach (var type in Schema.TopLevelMessages)
        {
            var body = Schema.Filled(type);
            var frame = new byte[ProtobufEncoderId.FrameLength(body)];
            ProtobufEncoderId.Write(Message.NameOf(body), body, frame);
            Assert.Equal(mCodec.Encode(new Message(body)).Body, frame);
        }
    }

    /// <summary>
    /// FFFF shows that ids are signed. Id 12 has a name in the id map and is refused all the same.
    /// The body 0A7F announces 127 bytes that do not follow, and 4C closes a group that was not
    /// opened.
    /// </summary>
    [Theory]
    [InlineData("000000020000", "The message type is null! msgId: 0")]
    [InlineData("0000000203DF", "The message type is null! msgId: 991")]
    [InlineData("00000002FFFF", "The message type is null! msgId: -1")]
    [InlineData("00000002000C", "The message type is null! msgId: 12")]
    [InlineData("000000020058", "The message type is null! msgId: 88")]
    [InlineData("0000000400020A7F", "The message can not be deserialized! msgId: 2")]
    [InlineData("0000000300CD4C", "The message can not be deserialized! msgId: 205")]
    [InlineData("0000000100", "The frame is too short to hold a message id!")]
    public void An_unreadable_frame_is_logged_and_dropped(string frame, string error)
    {
        Assert.Null(mCodec.Decode(new Package(Convert.FromHexString(frame))));
        Assert.Equal([error], mErrors);
    }

    [Fact]
    public void Damaged_frames_never_throw()
    {
        var random = new Random(1);
        foreach (var type in Schema.TopLevelMessages)
        {
            var frame = mCodec.Encode(new Message(Schema.Filled(type))).Body;
            for (var round = 0; round < 20; round++)
            {
                // The damage adds up, since the frame is not restored between rounds.
                frame[random.Next(frame.Length)] = (byte)random.Next(256);
                mErrors.Clear();
                var message = mCodec.Decode(frame);
                Assert.Equal(message is null ? 1 : 0, mErrors.Count);
            }
        }
    }

    [Theory]
    [InlineData("Client.auth_req", 2), InlineData("Client.role_skill_msg", 12)]
    [InlineData("Client.heart", 205), InlineData("Client.active_config_loading_theme", 990)]
    public void Ids_and_names_map_both_ways(string name, short id)
    {
        Assert.Equal(id, ProtobufEncoderId.m_MsgId.GetIdByName(name));
        Assert.Equal(name, ProtobufEncoderId.m_MsgId.GetNameById(id));
    }

    [Theory]
    [InlineData("auth_req"), InlineData("client.auth_req"), InlineData(null)]
    public void Only_the_exact_full_name_has_an_id(string? name) =>
        Assert.Equal(0, ProtobufEncoderId.m_MsgId.GetIdByName(name));

    private string Hex(Message message) => Convert.ToHexString(mCodec.Encode(message).Body);
}
