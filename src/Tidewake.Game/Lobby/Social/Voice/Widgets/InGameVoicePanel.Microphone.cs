/*
 * Applies a choice from the microphone menu. Opening the microphone needs the system's permission
 * and a channel; without a channel, OnMicEntry stores the choice and lets the matching listening
 * handler enter one. SetMicrophone then switches the capture, tells the server and the team data,
 * and sets the ducking of the game's sound.
 */
namespace Tidewake.Game.Lobby;

// Where the player's microphone goes: nowhere, to his team or to his whole side; the server is told.
public partial class InGameVoicePanel
{
    public void OnClickMicMute()
    {
        if (!canControlVoice || IsJoining)
        {
            CloseVoiceModePannels(null);
            return;
        }
        MuteMic();
    }

    public void OnClickMicTeam() => OnMicEntry(VoiceSelect.TEAM, TeamMic, OnClickVoiceTeam);

    public void OnClickMicWhole() => OnMicEntry(VoiceSelect.WHOLE, WholeMic, OnClickVoiceWhole);

    private void OnMicEntry(VoiceSelect mode, Action apply, Action listen)
    {
        if (IsJoining)
        {
            CloseVoiceModePannels(null);
            return;
        }
        // The choice is not stored before permission is given, so micSelect keeps its old value.
        if (!ICustomSdk.IsMicrophonePermission())
        {
            RequestPermission();
            return;
        }
        if (canControlVoice)
        {
            apply();
            // Whoever speaks should also hear: opening the microphone to the team while listening
            // is muted switches listening to the team as well.
            if (voiceSelect == VoiceSelect.MUTE)
                listen();
            return;
        }
        micSelect = mode;
        listen();
    }

    public void MuteMic() => SetMicrophone(VoiceSelect.MUTE, micMuteButton);

    public void TeamMic() => SetMicrophone(VoiceSelect.TEAM, micTeamButton);

    public void WholeMic() => SetMicrophone(VoiceSelect.WHOLE, micWholeButton);

    private void SetMicrophone(VoiceSelect mode, SceneObject chosen)
    {
        CloseVoiceModePannels(null);
        Tint(chosen, [micMuteButton, micTeamButton, micWholeButton]);
        micModeImage.Sprite = IconOf(chosen);
        micSelect = mode;
        if (Voice is { } voice)
        {
            // The voice chat knows only open or closed; whether team or whole side may hear is
            // carried by the status sent to the server.
            if (mode == VoiceSelect.MUTE)
                voice.MuteSelf();
            else
                voice.UnmuteSelf();
        }
        // The number of the enum member goes over the wire, so renumbering VoiceSelect changes
        // what the server receives.
        SendMicStatus((uint)mode);
        var teams = PlayerDataManager.sInstance.TeamDataMangaer;
        // The team data knows only 0 for closed and 1 for open, to whichever hearers.
        if (teams.IsInTeam && !GameMatchManager.IsRoomMode())
            teams.TeamMicStatus = mode == VoiceSelect.MUTE ? 0 : 1;
        AudioManager.sInstance.SetVolumeDucking(mode != VoiceSelect.MUTE);
    }

    public void SendMicStatus(uint status) => NetworkManager.sInstance.Send(new role_voice_req { Opened = status });
}
