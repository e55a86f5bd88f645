/*
 * Applies a choice from the listening menu. In a channel, the click handlers save the mute switch
 * and go through SetListening, which updates menu, button and voiceSelect before telling the voice
 * chat. Outside a channel, a choice other than mute enters one first; while a join is running, a
 * click only closes the menu.
 */
namespace Tidewake.Game.Lobby;

// Whom the player hears: nobody, his team or his whole side.
public partial class InGameVoicePanel
{
    public void OnClickVoiceMute()
    {
        if (!canControlVoice || IsJoining)
        {
            CloseVoiceModePannels(null);
            return;
        }
        // Hearing nobody also turns the microphone off; the reverse does not hold, as
        // OnClickMicMute leaves the listening choice alone.
        PlayerDataManager.sInstance.ChatData.IsChatVoiceMute = true;
        MuteVoice();
        OnClickMicMute();
    }

    public void OnClickVoiceTeam() => OnListeningEntry(VoiceSelect.TEAM, TeamVoice);

    public void OnClickVoiceWhole()
    {
        if (!canControlVoice && !IsJoining)
            Log.Info("start in game enter voice whole");
        OnListeningEntry(VoiceSelect.WHOLE, WholeVoice);
    }

    private void OnListeningEntry(VoiceSelect mode, Action apply)
    {
        if (canControlVoice && !IsJoining)
        {
            PlayerDataManager.sInstance.ChatData.IsChatVoiceMute = false;
            apply();
            return;
        }
        if (!canControlVoice && !IsJoining)
        {
            // The choice is only remembered here; no entry is tinted and no player is muted or
            // unmuted until the channel can be controlled.
            EnterVoiceChatChannel();
            voiceSelect = mode;
        }
        CloseVoiceModePannels(null);
    }

    public void MuteVoice() => SetListening(VoiceSelect.MUTE, voiceMuteButton, voice => voice.ChangeNoneTeamChannel());

    public void TeamVoice() =>
        SetListening(VoiceSelect.TEAM, voiceTeamButton, voice =>
            voice.ChangeSmallTeamChannel(mRosterManager.RosterList)
        );

    public void WholeVoice() =>
        SetListening(VoiceSelect.WHOLE, voiceWholeButton, voice =>
            voice.ChangeBigTeamChannel(mRosterManager.RosterList)
        );

    /// <summary>
    /// The menu and voiceSelect change even when there is no voice chat to tell.
    /// </summary>
    private void SetListening(VoiceSelect mode, SceneObject chosen, Action<VoiceChatBase> change)
    {
        CloseVoiceModePannels(null);
        Tint(chosen, [voiceMuteButton, voiceTeamButton, voiceWholeButton]);
        voiceModeImage.Sprite = IconOf(chosen);
        voiceSelect = mode;
        if (Voice is { } voice)
            change(voice);
    }
}
