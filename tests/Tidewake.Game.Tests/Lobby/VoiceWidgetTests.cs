/*
 * Checks the voice widgets: the row of speakers, muting by hand, by team and through the report
 * menu, and the delay before a team voice can be left. RecordingVoice is installed as the shared
 * ICustomSdk.voiceChat, so a join or mute that a widget asks for ends up as text in Calls. The
 * panel's roster holds who is a teammate and who is muted, and the listening status decides
 * whether a stranger may be heard. Static and singleton state set here is put back to null by
 * Dispose or by the test itself.
 */
using System.Reflection;

namespace Tidewake.Game.Tests;

public partial class VoiceWidgetTests : DataTest
{
    /// <summary>
    /// The singleton's private instance field, reached by reflection so that a test can install a
    /// HUD of its own and Dispose can remove it before the next test.
    /// </summary>
    private static readonly FieldInfo sHudInstance = typeof(MonoSingleton<InGameHudManager>).GetField(
        "_instance",
        BindingFlags.Static | BindingFlags.NonPublic
    )!;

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
        sHudInstance.SetValue(null, null);
        base.Dispose();
    }

    /// <summary>
    /// Records the calls instead of making them. The listening status and the methods that change
    /// it are inherited, so the widgets see the real status logic.
    /// </summary>
    private sealed class RecordingVoice : VoiceChatBase
    {
        public readonly List<string> Calls = [];

        public override void JoinChannel(string channelName, Action<string>? callback) =>
            Calls.Add("join " + channelName);

        public override void MuteOther(string? userName) => Calls.Add("mute " + userName);

        public override void UnMuteOther(string? userName) => Calls.Add("unmute " + userName);
    }

    /// <summary>
    /// Names in slot order, with inactive slots left out, so a gap closed wrongly or a freed slot
    /// left active shows in the result.
    /// </summary>
    private static string[] Shown(InGameVoicePanel panel) =>
        [.. panel.voiceDisplayItems.Where(slot => slot.SceneObject.ActiveSelf).Select(slot => slot.displayName.Value)];

    [Fact]
    public void The_speaking_row_stays_packed_and_a_fifth_speaker_pushes_out_the_first()
    {
        var panel = UIRoot.Create<InGameVoicePanel>();
        foreach (var name in new[] { "a", "b", "c", "d" })
            panel.AppendVoiceDisplay(name, name.ToUpperInvariant());
        // This speaker already has a slot, so he neither takes a second one nor moves.
        panel.AppendVoiceDisplay("b", "B");
        Assert.Equal(["A", "B", "C", "D"], Shown(panel));

        panel.AppendVoiceDisplay("e", "E");
        Assert.Equal(["B", "C", "D", "E"], Shown(panel));
        Assert.Equal("e", panel.voiceDisplayItems[3].userName);

        // Indexes count the packed row: 1 is C now, and after the shift 2 is E. The 9 further down
        // lies outside the row and changes nothing.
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
        // The second call takes back the mute by hand, but only the team is being heard, so the
        // voice service is told to mute the stranger again. The teammate below gets a real unmute.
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
        // 9.5 s is short of the ten, and the further second brings it to 10.5 s.
        RunFor(9.5f);
        Assert.False(team.CanQuitVoice);
        RunFor(1);
        Assert.True(team.CanQuitVoice);
    }

    [Fact]
    public void A_stranger_who_speaks_to_his_team_only_is_muted_and_one_who_speaks_to_all_is_heard_unless_muted_by_hand()
    {
        // The status message names a role, the roster a user. This match entry ties role 900 to
        // user 9 on server 0, whose voice name is 0_9.
        var info = new GameMatchManager.MatchGameInfo { Side = 1 };
        info.UserInfoList.Add(
            new rsp_match_game.Types.match_member_info
            {
                User = new() { UserId = 9, SvrId = 0 },
                Side = 1,
                Rd = new role_data { RoleId = 900 },
            }
        );
        // The panel finds the player through the last match of the shared manager, and that field
        // is private.
        typeof(GameMatchManager)
            .GetField("mLastMatchInfo", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(PlayerDataManager.sInstance.MatchManager, info);
        var panel = UIRoot.Create<InGameVoicePanel>();
        panel.GetRosterManager().SetupTeamRoster(new() { ["0_9"] = "Stranger" }, []);

        // The stranger, 44 to the voice service, speaks to his team only (1) or to everyone (2).
        void StrangerOpens(uint opened) =>
            panel.OnUpdateVoiceStatus(
                new role_voice_status_list
                {
                    Status =
                    {
                        new role_voice_status
                        {
                            RoleId = 900,
                            Opened = opened,
                            VoiceSysId = 44,
                        },
                    },
                }
            );
        // The empty team list makes 0_9 a stranger. His voice id is stored from the same message,
        // and the roster marks this mute as one for being outside the team, apart from a mute by
        // hand.
        StrangerOpens(1);
        Assert.Equal(["mute 0_9"], mVoice.Calls);
        Assert.Equal(44, panel.GetRosterManager().GetEid("0_9"));
        Assert.True(panel.GetRosterManager().IsUserOutTeamMute("0_9"));

        mVoice.ChangeBigTeamChannel(null);
        StrangerOpens(2);
        Assert.Equal("unmute 0_9", mVoice.Calls[^1]);
        Assert.False(panel.GetRosterManager().IsUserOutTeamMute("0_9"));

        panel.GetRosterManager().ManualMute("0_9", true);
        mVoice.Calls.Clear();
        // The message that unmuted him before now sends nothing, since the mute by hand takes
        // precedence.
        StrangerOpens(2);
        Assert.Empty(mVoice.Calls);
        // The match manager is shared, so the entry is taken out again for later tests.
        typeof(GameMatchManager)
            .GetField("mLastMatchInfo", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(PlayerDataManager.sInstance.MatchManager, null);
    }

    [Fact]
    public void A_voice_reason_in_the_report_menu_mutes_the_player_once_and_a_second_report_leaves_him_muted()
    {
        // The battle HUD stands for its voice panel alone: the rest of it needs a battle.
        var panel = UIRoot.Create<InGameVoicePanel>();
        sHudInstance.SetValue(null, new InGameHudManager { voicePanel = panel });
        // 1_7 is the start of 1_70, so a match by part of the name would mute both.
        panel.GetRosterManager().SetupTeamRoster(new() { ["1_7"] = "Seven", ["1_70"] = "Seventy" }, ["1_7", "1_70"]);
        var menu = UIReportPop.ShowReportPop(
            600,
            300,
            200,
            60,
            new ReportPlayer
            {
                User = new user_data { UserId = 7, SvrId = 1 },
                BattleId = "battle",
            }
        )!;
        var voice = menu.RootNode.ReportChildren.Single(node => node.Current.Type == 2);
        var reason = voice.ReportChildren[0];

        // The category and then its reason: each would toggle the mute by itself.
        menu.OnItemSelected(voice);
        Assert.True(panel.IsUserMuted("1_7"));
        menu.OnItemSelected(reason);
        Assert.True(panel.IsUserMuted("1_7"));
        Assert.False(panel.IsUserMuted("1_70"));
        var key = ReportPlayer.InGameUserId(new user_data { UserId = 7, SvrId = 1 });
        // Read before the second report, to show that the report does not extend the waiting time.
        var until = BattleDataManager.sInstance.ReportTimeoutCache[key];

        // A second report within the waiting time sends nothing and keeps him muted.
        menu.OnItemSelected(menu.RootNode.ReportChildren.Single(node => node.Current.Type == 3).ReportChildren[0]);
        Assert.True(panel.IsUserMuted("1_7"));
        Assert.Equal(until, BattleDataManager.sInstance.ReportTimeoutCache[key]);
        Assert.Equal(["mute 1_7"], mVoice.Calls);

        // A reason of another kind leaves the voice as it is.
        panel.ManualMuteUser("1_7");
        mVoice.Calls.Clear();
        // With the waiting time forgotten, it cannot be what stops the next report, so the
        // untouched voice is down to the category chosen.
        BattleDataManager.sInstance.ReportTimeoutCache.Clear();
        menu.OnItemSelected(
            menu.RootNode.ReportChildren.First(node => node.Current.Type is not (2 or 3)).ReportChildren[0]
        );
        Assert.False(panel.IsUserMuted("1_7"));
        Assert.Empty(mVoice.Calls);
        menu.OnClose();
    }
}
