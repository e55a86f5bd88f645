using System.Reflection;

namespace Tidewake.Game.Tests;

public class VoiceWidgetTests : DataTest
{
    private readonly RecordingVoice mVoice;

    public VoiceWidgetTests()
    {
        Loaded(LocalizationManager.sInstance);
        new SceneObject("Network").AddComponent<NetworkManager>();
        mVoice = new SceneObject("Voice").AddComponent<RecordingVoice>();
        ICustomSdk.voiceChat = mVoice;
    }

    public override void Dispose()
    {
        ICustomSdk.voiceChat = null;
        base.Dispose();
    }

    private sealed class RecordingVoice : VoiceChatBase
    {
        public readonly List<string> Calls = [];

        public override void JoinChannel(string channelName, Action<string>? callback) =>
            Calls.Add("join " + channelName);

        public override void MuteOther(string? userName) => Calls.Add("mute " + userName);

        public override void UnMuteOther(string? userName) => Calls.Add("unmute " + userName);
    }

    private static string[] Shown(InGameVoicePanel panel) =>
        [.. panel.voiceDisplayItems.Where(slot => slot.SceneObject.ActiveSelf).Select(slot => slot.displayName.Value)];

    [Fact]
    public void The_speaking_row_stays_packed_and_a_fifth_speaker_pushes_out_the_first()
    {
        var panel = UIRoot.Create<InGameVoicePanel>();
        foreach (var name in new[] { "a", "b", "c", "d" })
            panel.AppendVoiceDisplay(name, name.ToUpperInvariant());
        panel.AppendVoiceDisplay("b", "B");
        Assert.Equal(["A", "B", "C", "D"], Shown(panel));

        panel.AppendVoiceDisplay("e", "E");
        Assert.Equal(["B", "C", "D", "E"], Shown(panel));
        Assert.Equal("e", panel.voiceDisplayItems[3].userName);

        panel.RemoveVoiceDisplayItemAt(1);
        Assert.Equal(["B", "D", "E"], Shown(panel));
        panel.RemoveVoiceDisplayItemAt(2);
        Assert.Equal(["B", "D"], Shown(panel));
        panel.RemoveVoiceDisplayItemAt(9);
        Assert.Equal(["B", "D"], Shown(panel));
    }

    [Fact]
    public void A_player_of_another_team_muted_by_hand_while_hearing_the_team_stays_muted_when_unmuted()
    {
        var panel = UIRoot.Create<InGameVoicePanel>();
        panel.GetRosterManager().SetupTeamRoster(new() { ["1_5"] = "Mate", ["1_9"] = "Stranger" }, ["1_5"]);
        mVoice.ChangeSmallTeamChannel(panel.GetRosterManager().RosterList);

        panel.ManualMuteUser("1_9");
        Assert.True(panel.IsUserMuted("1_9"));
        panel.ManualMuteUser("1_9");
        Assert.False(panel.IsUserMuted("1_9"));
        panel.ManualMuteUser("1_5");
        panel.ManualMuteUser("1_5");
        Assert.Equal(["mute 1_9", "mute 1_9", "mute 1_5", "unmute 1_5"], mVoice.Calls);
    }

    [Fact]
    public void A_team_voice_may_be_left_ten_seconds_after_entering_unless_control_came_first()
    {
        var team = UIRoot.Create<TeamVoiceChat>();
        team.EnterVoiceChatChannel();
        Assert.Equal(["join TeamChannel_0_0"], mVoice.Calls);
        Assert.False(team.CanQuitVoice);
        Assert.False(team.CanControlVoice());
        RunFor(9.5f);
        Assert.False(team.CanQuitVoice);
        RunFor(1);
        Assert.True(team.CanQuitVoice);
    }

    [Fact]
    public void A_stranger_who_speaks_to_his_team_only_is_muted_and_one_who_speaks_to_all_is_heard_unless_muted_by_hand()
    {
        var info = new GameMatchManager.MatchGameInfo { Side = 1 };
        info.UserInfoList.Add(
            new rsp_match_game.Types.match_member_info
            {
                User = new() { UserId = 9, SvrId = 0 },
                Side = 1,
                Rd = new role_data { RoleId = 900 },
            }
        );
        typeof(GameMatchManager)
            .GetField("mLastMatchInfo", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(PlayerDataManager.sInstance.MatchManager, info);
        var panel = UIRoot.Create<InGameVoicePanel>();
        panel.GetRosterManager().SetupTeamRoster(new() { ["0_9"] = "Stranger" }, []);

        panel.OnUpdateVoiceStatus(
            new role_voice_status_list
            {
                Status =
                {
                    new role_voice_status
                    {
                        RoleId = 900,
                        Opened = 1,
                        VoiceSysId = 44,
                    },
                },
            }
        );
        Assert.Equal(["mute 0_9"], mVoice.Calls);
        Assert.Equal(44, panel.GetRosterManager().GetEid("0_9"));
        Assert.True(panel.GetRosterManager().IsUserOutTeamMute("0_9"));

        mVoice.ChangeBigTeamChannel(null);
        panel.OnUpdateVoiceStatus(
            new role_voice_status_list
            {
                Status =
                {
                    new role_voice_status
                    {
                        RoleId = 900,
                        Opened = 2,
                        VoiceSysId = 44,
                    },
                },
            }
        );
        Assert.Equal("unmute 0_9", mVoice.Calls[^1]);
        Assert.False(panel.GetRosterManager().IsUserOutTeamMute("0_9"));

        panel.GetRosterManager().ManualMute("0_9", true);
        mVoice.Calls.Clear();
        panel.OnUpdateVoiceStatus(
            new role_voice_status_list
            {
                Status =
                {
                    new role_voice_status
                    {
                        RoleId = 900,
                        Opened = 2,
                        VoiceSysId = 44,
                    },
                },
            }
        );
        Assert.Empty(mVoice.Calls);
        typeof(GameMatchManager)
            .GetField("mLastMatchInfo", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(PlayerDataManager.sInstance.MatchManager, null);
    }
}
