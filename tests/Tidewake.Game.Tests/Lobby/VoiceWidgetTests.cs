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
}
