/*
 * Checks the chat data from the wire to the saved history: reading and writing content, disarming
 * tags in other players' lines, channel limits, checks before sending, muting for voice messages
 * and storage. Wire builds a server message and Receive passes one to the manager under test,
 * while SendLocalChatMessage takes the path that skips the wire. Several tests compare the two
 * paths, which must give the same text. mChat is made anew for each test, and mEvents records its
 * add and remove events in order.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using Google.Protobuf;

namespace Tidewake.Game.Tests;

public class ChatTests : DataTest
{
    /// <summary>
    /// A manager of the test's own, apart from the one the player's singleton holds, so messages do
    /// not carry over between tests.
    /// </summary>
    private readonly ChatDataManger mChat = new();
    private readonly List<string> mEvents = [];

    public ChatTests()
    {
        Loaded(LocalizationManager.sInstance);
        Loaded(SystemConfigDataManager.sInstance);
        new SceneObject("Network").AddComponent<NetworkManager>();
        // Both handlers write into one list, so a test can check the order between removing and
        // adding.
        mChat.OnAddChatMessage += message => mEvents.Add("add " + message.Content.Content);
        mChat.OnRemoveChatMessage += message => mEvents.Add("remove " + message.Content.Content);
    }

    /// <summary>
    /// Empty content writes nothing but its time. A SeizeIndex of 0 is still written, because 0 is
    /// a real index and differs from one that was not set.
    /// </summary>
    [Fact]
    public void The_content_travels_as_json_with_numbers_as_strings_and_flags_only_when_set()
    {
        var plain = JsonNode.Parse(new ChatMessage.ChatContet().SerializeContent())!.AsObject();
        Assert.Equal(["time"], plain.Select(pair => pair.Key));

        var content = new ChatMessage.ChatContet
        {
            IsVoice = true,
            Content = "Hi <E5> <e1> <e26>",
            VoiceLength = 900,
            SeizeIndex = 0,
        };
        var json = JsonNode.Parse(content.SerializeContent())!.AsObject();
        Assert.Equal("900", json["voiceLength"]!.GetValue<string>());
        Assert.Equal("0", json["seizeIndex"]!.GetValue<string>());
        Assert.True(json["isVoice"]!.GetValue<bool>());
        Assert.Null(json["keepContent"]);

        var read = new ChatMessage.ChatContet(content.SerializeContent());
        // Reading turns an emoji token into the picture's markup and takes an upper-case E as
        // well. The tokens <e1> and <e26> are not among those replaced and stay as written.
        Assert.Equal(
            ("Hi <quad class=\"e5\"> <e1> <e26>", 900u, 0, true),
            (read.Content, read.VoiceLength, read.SeizeIndex, read.IsVoice)
        );
    }

    /// <summary>
    /// Text that does not begin as JSON is taken as the message itself. Text that opens an object
    /// and breaks off is kept but marked invalid. The quick chat names a text and a variant counted
    /// from 0, so 2 picks the third, "Understood!".
    /// </summary>
    [Theory]
    [InlineData("just words", "just words", false)]
    [InlineData("{\"content\": ", "{\"content\": ", true)]
    [InlineData("{\"preChatInBattle\":\"LOC_PRE_CHAT_OK|2\"}", "Understood!", false)]
    public void Content_that_is_no_json_shows_as_it_is_and_damaged_json_is_refused(
        string wire,
        string shown,
        bool isInvalid
    )
    {
        var content = new ChatMessage.ChatContet(wire);
        Assert.Equal((shown, isInvalid), (content.Content, content.IsInvalid));
    }

    // A peer's tags show as text, an invisible character after the bracket; the game's emoji, team links and marks stay.
    [Theory]
    [InlineData(
        chat_msg.Types.CHANNEL.WorldLangue,
        "<size=500>Big</size> <e5> <<b>b> <LOC=3>",
        "<\u200Bsize=500>Big<\u200B/size> <quad class=\"e5\"> <\u200B<\u200Bb>b> <\u200BLOC=3>"
    )]
    [InlineData(
        chat_msg.Types.CHANNEL.Team,
        "<a name=0,0,12,1 class=team_link>join</a> <a name=\"x\" class=\"url_link\">web</a>",
        "<a name=0,0,12,1 class=team_link>join</a> <\u200Ba name=\"x\" class=\"url_link\">web</a>"
    )]
    [InlineData(
        chat_msg.Types.CHANNEL.Mark,
        "<color=#23FFC0><quad class=\"battle_mark_2\"></color><color=red>Osprey",
        "<color=#23FFC0><quad class=\"battle_mark_2\"></color><\u200Bcolor=red>Osprey"
    )]
    [InlineData(chat_msg.Types.CHANNEL.Private, "<color=#23FFC0>green", "<\u200Bcolor=#23FFC0>green")]
    public void A_peers_line_shows_his_tags_as_text_and_keeps_the_games_own(
        chat_msg.Types.CHANNEL channel,
        string written,
        string shown
    )
    {
        // Sender 7 makes this another player's line; without a sender the markup would be kept.
        // Building the JSON with JsonObject escapes the quotes inside the tags.
        var line = new ChatMessage(Wire(channel, 7, new JsonObject { ["content"] = written }.ToJsonString()));
        // In "<<b>b>" both brackets are broken up, so no tag can form from what is left. The same
        // color tag stays in the Mark channel, where it belongs to a battle mark, and is broken in
        // the Private one.
        Assert.Equal(shown, line.Content.Content);
    }

    /// <summary>
    /// The message has no sender, which marks it as the game's own, and its color tag works as
    /// markup.
    /// </summary>
    [Fact]
    public void A_line_that_the_game_writes_itself_keeps_its_markup()
    {
        var notice = Wire(chat_msg.Types.CHANNEL.Horn, 0, "{\"content\":\"<color=red>Storm</color>\"}");
        Assert.Equal("<color=red>Storm</color>", new ChatMessage(notice).FormatText);
    }

    /// <summary>
    /// The JSON type has to match too: numbers and the time travel as strings, so a bare 900 or 17
    /// is refused just as "nine" is.
    /// </summary>
    [Theory]
    [InlineData("{\"voiceLength\":900}")]
    [InlineData("{\"voiceLength\":\"nine\"}")]
    [InlineData("{\"seizeIndex\":2}")]
    [InlineData("{\"isVoice\":\"yes\"}")]
    [InlineData("{\"time\":17}")]
    public void A_value_of_another_form_than_the_peers_write_marks_the_record_invalid(string wire) =>
        Assert.True(new ChatMessage.ChatContet(wire).IsInvalid);

    /// <summary>
    /// The second message is dropped for its bare number, and the two after it must still arrive. A
    /// time of "soon" has the right type but cannot be read, so the message is kept with time 0.
    /// Variant 9 does not exist, so the quick chat shows its whole text with all three variants.
    /// </summary>
    [Fact]
    public void A_batch_keeps_its_readable_messages_past_one_of_another_form()
    {
        var batch = new client_chat_msg_multiple();
        batch.Data.Add(
            Wire(chat_msg.Types.CHANNEL.Side, 7, new ChatMessage.ChatContet { Content = "a" }.SerializeContent())
        );
        batch.Data.Add(Wire(chat_msg.Types.CHANNEL.Side, 8, "{\"content\":\"b\",\"voiceLength\":5}"));
        batch.Data.Add(Wire(chat_msg.Types.CHANNEL.Side, 7, "{\"content\":\"c\",\"time\":\"soon\"}"));
        batch.Data.Add(Wire(chat_msg.Types.CHANNEL.Side, 7, "{\"preChatInBattle\":\"LOC_PRE_CHAT_OK|9\"}"));

        // The batch handler is not public, so it is called by reflection under its name; renaming
        // it makes GetMethod return null and the test fail.
        typeof(ChatDataManger)
            .GetMethod("OnReceiveMultiChatMessage", BindingFlags.Instance | BindingFlags.NonPublic)!
            .Invoke(mChat, [batch]);

        // The argument is a mask with one bit for each channel, so this value asks for every
        // channel.
        var kept = mChat.GetAllChatMessage(uint.MaxValue);
        Assert.Equal(["a", "c", "Agreed|Aye aye!|Understood!"], kept.Select(m => m.Content.Content));
        Assert.Equal(PlayerDataManager.GetLocalUTCDateTime(0), kept[1].ChatTime);
    }

    // Each kind of kill: a weapon's group (mount 301 is of group 3), fire, flooding, a cause unknown, and the storm.
    [Theory]
    [InlineData(301u, 0u, "Gallant Osprey", "<quad class=\"kill_type_3\">")]
    [InlineData(0u, 1u, "Gallant Osprey", "<quad class=\"buff_type_1\">")]
    [InlineData(0u, 2u, "Gallant Osprey", "<quad class=\"buff_type_2\">")]
    [InlineData(0u, 0u, "Gallant Osprey", "<quad class=\"kill_type_0\">")]
    [InlineData(0u, 0u, null, "<quad class=\"royale_kill\">")]
    public void A_kills_line_shows_in_the_chat_as_it_read_when_it_went_through_the_chats_wire_form(
        uint weapon,
        uint fireOrWater,
        string? killer,
        string icon
    )
    {
        var (ally, enemy, storm) = (Color.Hex(0x4FD6A5), Color.Hex(0xFF5C4D), Color.Hex(0xFFCE54));
        // A kill by the storm has no killer: the storm's name stands in front in its own color,
        // and the sunk player is painted as an ally. In the other cases the killer is the ally and
        // the sunk one the enemy.
        var line =
            killer == null
                ? UITipController.KillLine(Loc.Text("LOC_BRMODE_STORM_NAME"), storm, "royale_kill", "Quiet Heron", ally)
                : UITipController.KillLine(
                    killer,
                    ally,
                    UITipController.IconOf(new notify_kill_event { Weapon = weapon, Fireorwater = fireOrWater }),
                    "Quiet Heron",
                    enemy
                );
        var cause =
            killer == null
                ? $"<color=#ffce54ff>{Loc.Text("LOC_BRMODE_STORM_NAME")}</color>"
                : $"<color=#4fd6a5ff>{killer}</color>";
        var sunk = killer == null ? "<color=#4fd6a5ff>Quiet Heron</color>" : "<color=#ff5c4dff>Quiet Heron</color>";
        // Colors come out in lower-case hex with the alpha added, and the icon is wrapped in
        // white.
        Assert.Equal($"{cause} <color=#ffffff>{icon}</color> {sunk}", line);

        var content = new ChatMessage.ChatContet { Content = line };
        // Sender 0 makes this a line of the game's own, so its color tags are kept and can equal
        // those of the local message.
        var throughWire = new ChatMessage(Wire(chat_msg.Types.CHANNEL.Horn, 0, content.SerializeContent()));
        mChat.SendLocalChatMessage(chat_msg.Types.CHANNEL.Horn, content);
        var shown = mChat.GetChannelChatMessages(chat_msg.Types.CHANNEL.Horn)!.Last();
        Assert.Equal((throughWire.FormatText, Said(throughWire.Content)), (shown.FormatText, Said(shown.Content)));
    }

    /// <summary>
    /// A local message never becomes JSON, so AsRead has to repeat what writing and reading would
    /// do to it: replace emoji, choose the quick chat's text over the given content, and keep a
    /// negative index. A change to the reading side needs the same change in AsRead.
    /// </summary>
    [Fact]
    public void A_local_message_reads_as_its_wire_form_does_with_its_emoji_quick_chat_voice_and_capture_point()
    {
        var contents = new ChatMessage.ChatContet[]
        {
            new() { Content = "Hi <E5> <e1>", SeizeIndex = 2 },
            new() { BattlePreChatLocId = "LOC_PRE_CHAT_OK|2", Content = "ignored" },
            new()
            {
                IsVoice = true,
                VoiceUrl = "voice/7",
                VoiceLength = 900,
                SeizeIndex = -4,
            },
            new()
            {
                ContentLocId = "LOC_PVE_TEAM_ROOM_TXT",
                KeepContent = true,
                Content = "a|b",
            },
        };
        foreach (var content in contents)
            Assert.Equal(Said(new ChatMessage.ChatContet(content.SerializeContent())), Said(content.AsRead()));
    }

    /// <summary>
    /// Gathers the fields to compare into a tuple, which compares by value even when boxed as an
    /// object. A field missing here is not compared by the tests that use it.
    /// </summary>
    private static object Said(ChatMessage.ChatContet content) =>
        (
            content.Content,
            content.ContentLocId,
            content.KeepContent,
            content.IsVoice,
            content.VoiceUrl,
            content.VoiceLength,
            content.BattlePreChatLocId,
            content.SeizeIndex,
            content.ChatTime,
            content.IsInvalid
        );

    /// <summary>
    /// One message more than the limit is sent. The oldest must be reported as removed before the
    /// new one is added, so a listener never holds more than the limit. With a limit of 100 the
    /// last events are m1 going and m101 coming, and m2 is then the oldest.
    /// </summary>
    [Fact]
    public void A_full_channel_lets_its_oldest_message_go_before_the_new_one_comes()
    {
        for (var i = 1; i <= ChatDataManger.MAX_CHAT_MESSAGE_COUNT + 1; i++)
            mChat.SendLocalChatMessage(chat_msg.Types.CHANNEL.Horn, new() { Content = $"m{i}" });

        Assert.Equal(["remove m1", "add m101"], mEvents[^2..]);
        Assert.Equal("m2", mChat.GetChannelChatMessages(chat_msg.Types.CHANNEL.Horn)!.Peek().Content.Content);
        // Bit 16 is set beside the Horn's, and it must bring no second channel into the result.
        Assert.Single(
            mChat.GetAllChatMessage(1u << (int)chat_msg.Types.CHANNEL.Horn | 1u << 16).GroupBy(m => m.Channel)
        );
    }

    /// <summary>
    /// Sender 7 wrote in two channels. In Side the message of sender 8 stays, while Scene is left
    /// without messages and then gives null rather than an empty queue.
    /// </summary>
    [Fact]
    public void Clearing_a_sender_keeps_the_others_messages_in_order()
    {
        Receive(chat_msg.Types.CHANNEL.Side, 7, "a");
        Receive(chat_msg.Types.CHANNEL.Side, 8, "b");
        Receive(chat_msg.Types.CHANNEL.Scene, 7, "c");

        mChat.ClearChatRecord(7);

        Assert.Equal(["b"], mChat.GetAllChatMessage(uint.MaxValue).Select(m => m.Content.Content));
        Assert.Null(mChat.GetChannelChatMessages(chat_msg.Types.CHANNEL.Scene));
    }

    /// <summary>
    /// Both limits include their own value: 240 bytes of text and a voice length of 500 pass, 241
    /// and 499 do not. A voice message may have empty text. A private message without a user fails
    /// with one error for text and another for voice.
    /// </summary>
    [Theory]
    [InlineData(chat_msg.Types.CHANNEL.Side, "", false, 0u, false, ChatDataManger.ChatErrorCode.ChatContentEmpty)]
    [InlineData(
        chat_msg.Types.CHANNEL.Side,
        "241",
        false,
        0u,
        false,
        ChatDataManger.ChatErrorCode.MaxChatContentLength
    )]
    [InlineData(chat_msg.Types.CHANNEL.Side, "240", false, 0u, false, ChatDataManger.ChatErrorCode.Success)]
    [InlineData(chat_msg.Types.CHANNEL.Side, "", true, 499u, false, ChatDataManger.ChatErrorCode.MinVoiceLength)]
    [InlineData(chat_msg.Types.CHANNEL.Side, "", true, 500u, false, ChatDataManger.ChatErrorCode.Success)]
    [InlineData(chat_msg.Types.CHANNEL.Private, "hi", false, 0u, false, ChatDataManger.ChatErrorCode.UserNameEmpty)]
    [InlineData(chat_msg.Types.CHANNEL.Private, "", true, 900u, false, ChatDataManger.ChatErrorCode.DestUserNotExist)]
    [InlineData(chat_msg.Types.CHANNEL.World, "", true, 900u, false, ChatDataManger.ChatErrorCode.LevelLocked)]
    public void A_message_of_the_player_is_checked_before_it_goes(
        chat_msg.Types.CHANNEL channel,
        string text,
        bool isVoice,
        uint voiceLength,
        bool hasUser,
        ChatDataManger.ChatErrorCode expected
    )
    {
        // "240" and "241" stand for texts of that many bytes, with a two-byte letter first.
        if (text is "240" or "241")
            text = "é" + new string('a', int.Parse(text) - 2);
        // Collecting the results in a list also proves that the callback is called exactly once.
        var results = new List<ChatDataManger.ChatErrorCode>();

        // The length is counted in bytes: the "241" text has only 240 characters, because its
        // first letter takes two bytes in UTF-8, and must still be refused.
        mChat.SendChatMessage(channel, text, "Someone", isVoice, "", voiceLength, results.Add, hasUser ? new() : null);

        Assert.Equal([expected], results);
    }

    /// <summary>
    /// Of the 51 private messages the first, p0, is dropped and 50 stay, which with one world and
    /// one fleet message makes 52. The Side message is not kept at all. The lists come back as
    /// world, private, fleet, whatever the order they were added in.
    /// </summary>
    [Fact]
    public void The_history_keeps_the_latest_of_each_list_and_gives_them_back_world_private_fleet()
    {
        var history = new ChatMessageSerializeDataList();
        history.AddMessage(Wire(chat_msg.Types.CHANNEL.Fleet, 0, "fleet"));
        for (var i = 0; i < 51; i++)
            history.AddMessage(Wire(chat_msg.Types.CHANNEL.Private, 3, $"p{i}"));
        history.AddMessage(Wire(chat_msg.Types.CHANNEL.WorldLangue, 0, "world"));
        history.AddMessage(Wire(chat_msg.Types.CHANNEL.Side, 3, "side"));
        // Saving and loading in between shows that the order, the contents and a missing sender
        // survive storage.
        SaveStore.Save(history, "chat_history_test");

        var restored = SaveStore.Load<ChatMessageSerializeDataList>("chat_history_test").GetMessageList();

        Assert.Equal(52, restored.Count);
        Assert.Equal((chat_msg.Types.CHANNEL.WorldLangue, null), (restored[0].Channel, restored[0].SrcUser));
        Assert.Equal(("p1", 3u), (restored[1].Content.ToStringUtf8(), restored[1].SrcUser.UserId));
        Assert.Equal("fleet", restored[^1].Content.ToStringUtf8());
    }

    [Fact]
    public void A_logout_while_a_voice_message_plays_gives_the_music_and_effects_their_sound_back_for_good()
    {
        // Playing a voice message mutes music and effects for its length, so the test needs the
        // audio data, the buses and a timer before it starts.
        GameAudioData.sInstance.Initialize();
        AudioManager.Create();
        new SceneObject("Timers").AddComponent<TimeManager>();
        mChat.PlayAudioWithUrl("voice/1", 2);
        Assert.Equal((true, true), Muted());

        // Clear acts as the logout: it must lift the muting at once and set the play counter back
        // to 0, although the two seconds of the message have not passed.
        mChat.Clear();
        Assert.Equal((false, false, 0), (Muted().Music, Muted().Effects, mChat.PlayAudioIndex));

        // The first message's time runs out after the logout and must count nothing off.
        RunFor(3);
        mChat.PlayAudioWithUrl("voice/2", 1);
        Assert.Equal((true, true), Muted());
        RunFor(2);
        Assert.Equal((false, false), Muted());

        // Effects count as muted when every effect bus is.
        static (bool Music, bool Effects) Muted() =>
            (Sounds.Music.IsMuted, AudioManager.sInstance.SFXBusList.All(bus => Sounds.Bus(bus).IsMuted));
    }

    [Fact]
    public void An_unreadable_history_counts_as_empty_and_is_written_anew()
    {
        // The history's file name begins with the signed-in user's id, so signing in comes before
        // the file is written and before Initialize reads it.
        SignIn(42);
        try
        {
            File.WriteAllBytes(Path.Combine(Application.DataPath, "42_CHAT_MESSAGE_DATA_01"), [7, 1, 255, 3]);

            // Initialize must neither throw on these bytes nor bring in any message from them.
            mChat.Initialize();
            Assert.Empty(mChat.GetAllChatMessage(uint.MaxValue));
            // This channel is one that the history keeps. Clear then writes the history, so the
            // file must hold the new message alone.
            Receive(chat_msg.Types.CHANNEL.WorldLangue, 9, "hello");
            mChat.Clear();

            var saved = SaveStore.Load<ChatMessageSerializeDataList>("42_CHAT_MESSAGE_DATA_01").GetMessageList();
            Assert.Equal([9u], saved.Select(m => m.SrcUser.UserId));
        }
        finally
        {
            SignIn(null);
        }
    }

    /// <summary>
    /// Builds a message as the server sends it. Sender 0 leaves SrcUser null, which makes the line
    /// one of the game's own, whose markup is not broken up.
    /// </summary>
    private static chat_msg Wire(chat_msg.Types.CHANNEL channel, uint sender, string content)
    {
        var message = new chat_msg { Channel = channel, Content = ByteString.CopyFromUtf8(content) };
        if (sender != 0)
            message.SrcUser = new() { UserId = sender };
        return message;
    }

    /// <summary>
    /// Sends a text through the receiving path, serialized in the same form that another player's
    /// client writes.
    /// </summary>
    private void Receive(chat_msg.Types.CHANNEL channel, uint sender, string text) =>
        mChat.OnReceiveChatMessage(
            Wire(channel, sender, new ChatMessage.ChatContet { Content = text }.SerializeContent())
        );
}
