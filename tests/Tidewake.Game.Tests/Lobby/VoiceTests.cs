/*
 * Tests the voice chat client without a voice engine: the commands of VoiceChatStream go to a
 * delegate that records them, and engine events are fed in as JSON through DispatchJson. A join
 * runs from engine reset through session creation to login, and the tests follow it by the types
 * of the recorded commands. The constructor lets the component start, checks its first command and
 * clears the record, so that a test sees its own commands alone. The roster and the token readers
 * are tested as plain objects.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Tidewake.Game.Tests;

public class VoiceTests : DataTest
{
    private readonly List<string> mSent = [];
    /// <summary>
    /// Canned answers by command type. A type without an entry gets null; the result 0 of
    /// create-session becomes the session number.
    /// </summary>
    private readonly Dictionary<string, string> mReplies = new() { ["create-session"] = "{\"result\":0}" };
    private readonly VoiceChatStream mVoice;
    private readonly List<string> mLogged = [];

    public VoiceTests()
    {
        new SceneObject("Network").AddComponent<NetworkManager>();
        mVoice = new SceneObject("Voice").AddComponent<VoiceChatStream>();
        mVoice.Engine = command =>
        {
            mSent.Add(command);
            return mReplies.GetValueOrDefault(JsonNode.Parse(command)!["type"]!.GetValue<string>());
        };
        Step();
        Assert.Equal(["show-all-json"], Types());
        mSent.Clear();
        Log.Written += entry => mLogged.Add(entry.Message);
    }

    private List<string> Types() => [.. mSent.Select(command => JsonNode.Parse(command)!["type"]!.GetValue<string>())];

    /// <summary>
    /// A colon or a space may stand beside the name, but another digit may not: 7_901 and 17_90
    /// both contain 7_90 and must fail.
    /// </summary>
    [Theory]
    [InlineData("7_90", "7_90", true)]
    [InlineData("voice:7_90", "7_90", true)]
    [InlineData("7_901", "7_90", false)]
    [InlineData("17_90", "7_90", false)]
    [InlineData("17_90 7_90", "7_90", true)]
    [InlineData("", "7_90", false)]
    public void A_voice_name_matches_only_as_a_whole_name(string text, string name, bool matches) =>
        Assert.Equal(matches, VoiceChatBase.ContainsName(text, name));

    [Fact]
    public void The_roster_finds_the_right_player_by_whole_name_and_keeps_each_voice_id_once()
    {
        var roster = new RosterManager();
        // All three names contain 7_90, so a lookup by part of a name could mute or find the wrong
        // player.
        roster.SetupTeamRoster(
            new()
            {
                ["7_901"] = "Longer",
                ["7_90"] = "Short",
                ["17_90"] = "Other",
            },
            ["7_90"]
        );
        roster.ManualMute("7_90", true);
        Assert.Equal(
            (true, false, false),
            (roster.IsUserMuted("7_90"), roster.IsUserMuted("7_901"), roster.IsUserMuted("17_90"))
        );
        Assert.Equal((true, false), (roster.IsUserInTeam("7_90"), roster.IsUserInTeam("7_901")));
        Assert.Equal("Short", roster.GetUserDisplayName("7_90"));

        Assert.Equal(-1, roster.GetEid("7_90"));
        // Two players share voice id 5, which is listed once and resolves to the one set last,
        // 7_901. The id 8 is not kept, since 9_9 is not on the roster.
        roster.SetupEid("7_90", 5);
        roster.SetupEid("7_901", 5);
        roster.SetupEid("9_9", 8);
        Assert.Equal([5], roster.EidList);
        Assert.Equal("7_901", roster.GetUserNameByEid(5));
        Assert.Equal((5, -1), (roster.GetEid("7_90"), roster.GetEid("17_90")));
        roster.Remove("7_90");
        Assert.Equal([5], roster.EidList);
        Assert.Equal(["7_901", "17_90"], roster.RosterList.Select(item => item.userName));

        var refused = Assert.Throws<ArgumentException>(() => roster.Add("", false, "Nobody"));
        Assert.Equal("username", refused.ParamName);
        Assert.Equal(2, roster.RosterList.Count);
    }

    [Fact]
    public void A_join_creates_a_session_logs_in_with_the_join_information_and_keeps_it_out_of_the_log()
    {
        mVoice.JoinInfoSource = (channel, callback) =>
            callback(new VoiceStreamAccessToken { Info = "{\"secret\":\"" + channel + "\"}", eID = 42 });
        mVoice.JoinChannel("MatchChannel_1_2_3_0", null);
        Assert.Equal(["reset-engine"], Types());

        // The join waits for this event before it creates a session. The source then answers at
        // once, so the login follows in the same call, and 42 from the token becomes the current
        // eid.
        mVoice.DispatchJson("{\"type\":\"engine-state\",\"result\":-203}");
        Assert.Equal(["reset-engine", "create-session", "login-session"], Types());
        var login = JsonNode.Parse(mSent[^1])!.AsObject();
        Assert.Equal(["type", "session-id", "info"], login.Select(pair => pair.Key));
        Assert.Equal((0, 42), (mVoice.mCurrentSession, mVoice.mCurrentEid));
        Assert.DoesNotContain(mLogged, line => line.Contains("secret"));

        var joined = new List<string>();
        mVoice.OnAfterKeyAdded += joined.Add;
        // This event completes the join: listeners are told, the target channel name is cleared,
        // and the playback volume is the last command sent.
        mVoice.DispatchJson("{\"type\":\"connect-change\",\"result\":-100}");
        Assert.Equal(["0_0"], joined);
        Assert.Null(mVoice.mTargetChannelName);
        Assert.Equal("set-playback-vol", Types()[^1]);
    }

    [Fact]
    public void Leaving_stops_a_retry_that_waits_and_a_join_while_stopping_waits_for_the_engine()
    {
        // The token is left unfilled, so the login cannot go ahead: the session just created is
        // destroyed and a retry is left waiting.
        mVoice.JoinInfoSource = (_, callback) => callback(new VoiceStreamAccessToken());
        // Set by hand so that the join skips the engine reset and creates a session at once.
        mVoice.mIsInitialized = true;
        mVoice.JoinChannel("TeamChannel_1_5", null);
        Assert.Equal(["create-session", "destroy-session"], Types());

        mVoice.LeaveChannel();
        Assert.Equal(
            ["create-session", "destroy-session", "logout-session", "destroy-session", "stop-engine"],
            Types()
        );
        Assert.Equal((0.1f, true, -1), (mVoice.waitSeconds, mVoice.mIsWaitingStop, mVoice.mCurrentSession));
        mSent.Clear();
        RunFor(5);
        Assert.Empty(mSent);

        mVoice.LeaveChannel();
        Assert.Empty(mSent);
        // The engine is still stopping, so the join is held back without a command. It goes on
        // when the event below arrives, beginning with a reset.
        mVoice.JoinChannel("TeamChannel_1_6", null);
        Assert.Empty(mSent);
        mVoice.DispatchJson("{\"type\":\"engine-state\",\"result\":-207}");
        Assert.Equal(["reset-engine"], Types());
    }

    [Fact]
    public void The_volume_is_cut_to_whole_percent_and_listening_changes_set_the_status_first()
    {
        mVoice.mCurrentSession = 0;
        // 0.559 is 55.9 percent and gives 55; rounding would give 56.
        mVoice.SetVoiceVolume(0.559f);
        Assert.Equal(55, mVoice.mCurrentVolume);
        Assert.Equal(55, JsonNode.Parse(mSent[^1])!["percent"]!.GetValue<int>());

        mVoice.ChangeNoneTeamChannel();
        Assert.Equal(VoiceChatBase.VoiceListenStatus.NONE, mVoice.CurrentVoiceListenStatus);
        Assert.Equal(1, JsonNode.Parse(mSent[^1])!["mute"]!.GetValue<int>());
        mVoice.ChangeBigTeamChannel(null);
        Assert.Equal(VoiceChatBase.VoiceListenStatus.WHOLE, mVoice.CurrentVoiceListenStatus);
        Assert.Equal(0, JsonNode.Parse(mSent[^1])!["mute"]!.GetValue<int>());

        mSent.Clear();
        // This test has given 7_90 no voice id, and no mute command goes out for him.
        mVoice.MuteOther("7_90");
        Assert.Empty(mSent);
    }

    [Fact]
    public void Voice_tokens_are_read_from_their_answers_and_a_failed_read_leaves_none()
    {
        var stream = new VoiceStreamAccessToken();
        // The text starts with a byte order mark, which must not spoil the parse. The code may be
        // a string or, as below, a number, and msg is kept as JSON text.
        stream.PassToken(Encoding.UTF8.GetBytes("\uFEFF{\"code\":\"200\",\"msg\":{\"room\":\"a\"}}"));
        Assert.Equal((200, "{\"room\":\"a\"}", 0), (stream.Result, stream.Info, stream.eID));
        stream.PassToken(Encoding.UTF8.GetBytes("{\"code\":403}"));
        Assert.Equal((403, null), (stream.Result, stream.Info));
        stream.PassToken(null);
        Assert.Null(stream.Info);

        var service = new VoiceServiceAccessToken();
        service.PassToken(Encoding.UTF8.GetBytes("{\"code\":\"500\",\"token\":\"t0k\"}"));
        Assert.Equal((500, "t0k"), (service.Result, service.AccessToken));

        var friends = new FbAccountInfo();
        friends.ParseFbInfo(
            Encoding.UTF8.GetBytes("{\"ret\":0,\"open_id_list\":[\"a\",\"b\"],\"user_id_list\":[\"1\",\"2\"]}")
        );
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1", ["b"] = "2" }, friends.fbInfoMap);
        friends.ParseFbInfo(Encoding.UTF8.GetBytes("{\"ret\":1,\"open_id_list\":[\"a\"],\"user_id_list\":[\"1\"]}"));
        Assert.Empty(friends.fbInfoMap);
        // Ids are paired by position. With two open ids and one user the whole map is left empty
        // rather than half filled, and an error is logged.
        friends.ParseFbInfo(
            Encoding.UTF8.GetBytes("{\"ret\":0,\"open_id_list\":[\"a\",\"b\"],\"user_id_list\":[\"1\"]}")
        );
        ExpectError("fewer users");
        Assert.Empty(friends.fbInfoMap);
    }
}
